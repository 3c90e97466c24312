namespace Deckhand.Engine;

/// <summary>Two colliders that overlap, or did when one of them was switched off.</summary>
internal sealed class Contact
{
    public Collider Body = null!;
    public Collider Other = null!;
    public int Deactivations;
    public int SeenAt;
    public bool IsNew;

    /// <summary>Changes as soon as either object has been deactivated, even if it is back by the next step.</summary>
    public int DeactivationsNow => Body.Owner.Deactivations + Other.Owner.Deactivations;
}

/// <summary>Finds who touches what, once a step, and tells both sides.</summary>
internal static class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Contact> Contacts = [];
    private static readonly Stack<Contact> Spare = [];
    private static readonly BroadPhase Grid = new();

    static Physics() => Statics.OnReset(Contacts.Clear);

    private enum Touch { Enter, Stay, Exit }

    public static void Add(Collider collider)
    {
        collider.Index = Colliders.Count;
        Colliders.Add(collider);
        Grid.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        (Colliders[collider.Index] = Colliders[^1]).Index = collider.Index;
        Colliders.RemoveAt(Colliders.Count - 1);
        Grid.Remove(collider);
    }

    /// <summary>The list is lent until the next call.</summary>
    public static List<Collider> Near(in Bounds bounds)
    {
        Grid.Query(bounds, Nearby);
        return Nearby;
    }

    public static ITappable? TappableAlong(Vector3 origin, Vector3 direction)
    {
        (ITappable? Target, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in Colliders)
        {
            if (collider.Owner.Get<ITappable>() is { } target && collider.Shape.Raycast(origin, direction) is { } distance &&
                distance < nearest.Distance) nearest = (target, distance);
        }

        return nearest.Target;
    }

    public static void ReportContacts()
    {
        foreach (var collider in Colliders) Grid.Refile(collider);
        foreach (var collider in Colliders)
        {
            if (collider.IsBody) FindContacts(collider);
        }

        // Exits come first, so that one who leaves cannot undo what one who arrives in the same step has begun.
        var kept = 0;
        for (var i = 0; i < Contacts.Count; i++)
        {
            if (IsOver(Contacts[i])) End(Contacts[i]);
            else Contacts[kept++] = Contacts[i];
        }

        Contacts.RemoveRange(kept, Contacts.Count - kept);
        foreach (var contact in Contacts)
        {
            if (contact.SeenAt != Time.Frame || !IsLive(contact)) continue;
            if (contact.IsNew) TellBoth(contact, Touch.Enter);
            contact.IsNew = false;
            if (IsLive(contact)) TellBoth(contact, Touch.Stay);
        }
    }

    private static void FindContacts(Collider body)
    {
        foreach (var other in Near(body.Bounds))
        {
            if (other.IsBody && other.Index <= body.Index) continue;
            if (!CanMeet(body, other) || !body.Shape.Overlaps(other.Shape)) continue;
            (Between(body, other) ?? Between(other, body) ?? Begin(body, other)).SeenAt = Time.Frame;
        }
    }

    private static bool CanMeet(Collider body, Collider other) =>
        (other.IsTrigger || (other.IsBody && body.IsTrigger)) && body.Owner != other.Owner &&
        (other.OnlyFor is null || other.OnlyFor == body.Tag) && (body.OnlyFor is null || body.OnlyFor == other.Tag);

    private static Contact? Between(Collider body, Collider other)
    {
        if (body.Contacts is null) return null;
        foreach (var contact in body.Contacts)
        {
            if (contact.Other == other && contact.Deactivations == contact.DeactivationsNow) return contact;
        }

        return null;
    }

    private static Contact Begin(Collider body, Collider other)
    {
        var contact = Spare.TryPop(out var spare) ? spare : new Contact();
        (contact.Body, contact.Other, contact.IsNew) = (body, other, true);
        contact.Deactivations = contact.DeactivationsNow;
        (body.Contacts ??= []).Add(contact);
        Contacts.Add(contact);
        return contact;
    }

    private static bool IsLive(Contact contact) => contact.Body.IsRunning && contact.Other.IsRunning;

    private static bool IsOver(Contact contact) =>
        contact.Deactivations != contact.DeactivationsNow || contact.Body.IsDestroyed || contact.Other.IsDestroyed ||
        (IsLive(contact) && contact.SeenAt != Time.Frame);

    private static void End(Contact contact)
    {
        contact.Body.Contacts!.Remove(contact);
        if (!contact.IsNew) TellBoth(contact, Touch.Exit);
        (contact.Body, contact.Other) = (null!, null!);
        Spare.Push(contact);
    }

    private static void TellBoth(Contact contact, Touch touch)
    {
        Tell(contact.Other.Owner, contact.Body, touch);
        Tell(contact.Body.Owner, contact.Other, touch);
    }

    private static void Tell(SceneObject listener, Collider other, Touch touch)
    {
        foreach (var component in listener.Components)
        {
            if (!component.IsRunning || !component.IsStarted) continue;
            try
            {
                if (touch == Touch.Stay) component.OnTriggerStay(other);
                else if (touch == Touch.Enter) component.OnTriggerEnter(other);
                else component.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
