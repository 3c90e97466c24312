/*
 * Files colliders in grids and turns overlaps into enter, stay and exit calls on both objects.
 * ReportContacts drives a step: it refiles what has changed, lets each body search the grids that
 * concern it, ends contacts that are over and then announces the others. From Begin to End a
 * contact sits both in Contacts and in the list of the body that found it; afterwards it waits in
 * Spare for reuse.
 */
namespace Deckhand.Engine;

/// <summary>Two colliders that overlap, or did when one of them was switched off.</summary>
internal sealed class Contact
{
    public Collider Body = null!;
    public Collider Other = null!;
    /// <summary>
    /// The value of DeactivationsNow when the contact began. The counts only rise, so a difference
    /// means that an object has been off since.
    /// </summary>
    public int Deactivations;
    public int SeenAt;
    /// <summary>
    /// Holds until Enter has been told; a contact that ends before that gets no Exit.
    /// </summary>
    public bool IsNew;

    /// <summary>Changes as soon as either object has been deactivated, even if it is back by the next step.</summary>
    public int DeactivationsNow => Body.Owner.Deactivations + Other.Owner.Deactivations;
}

/// <summary>Finds who touches what, once a step, and tells both sides.</summary>
internal static class Physics
{
    private static readonly List<Collider> Bodies = [];
    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Contact> Contacts = [];
    private static readonly Stack<Contact> Spare = [];

    // Filed apart, so that nobody looks through what cannot concern them: walls, or the hundreds of bills for the player.
    private static readonly BroadPhase Solids = new(), ForAll = new();
    private static readonly Dictionary<string, BroadPhase> ForTag = [];

    static Physics() => Statics.OnReset(() =>
    {
        Contacts.Clear();
        Changed.Clear();
    });

    private enum Touch { Enter, Stay, Exit }

    public static void Add(Collider collider)
    {
        if (collider.IsBody)
        {
            collider.Index = Bodies.Count;
            Bodies.Add(collider);
        }

        GridFor(collider).Add(collider);
    }

    public static void Remove(Collider collider)
    {
        // The last body fills the hole: taking B from [A, B, C] leaves [A, C] with C.Index 1.
        // IsBody must still answer as it did in Add.
        if (collider.IsBody)
        {
            (Bodies[collider.Index] = Bodies[^1]).Index = collider.Index;
            Bodies.RemoveAt(Bodies.Count - 1);
        }

        // Goes by the grid it was filed in, since GridFor may answer differently once the kind has
        // changed.
        collider.Grid!.Remove(collider);
    }

    /// <summary>It has moved, or changed its shape or kind, and is filed anew at the next step.</summary>
    public static void NoteChange(Collider collider)
    {
        if (collider.IsRunning) Changed.Add(collider);
    }

    /// <summary>The list is lent until the next call.</summary>
    public static List<Collider> SolidsNear(in Bounds bounds)
    {
        Nearby.Clear();
        Solids.Query(bounds, Nearby);
        return Nearby;
    }

    public static ITappable? TappableAlong(Vector3 origin, Vector3 direction)
    {
        (ITappable? Target, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in Scenes.FindAll<Collider>())
        {
            // The ITappable must sit on the collider's own object; of equal distances the first
            // found wins.
            if (collider.IsRunning && collider.Owner.Get<ITappable>() is { } target && collider.Shape.Raycast(origin,
                direction) is { } distance &&
                distance < nearest.Distance) nearest = (target, distance);
        }

        return nearest.Target;
    }

    public static void ReportContacts()
    {
        foreach (var collider in Changed)
        {
            if (collider.IsRunning) GridFor(collider).Refile(collider);
        }

        Changed.Clear();
        foreach (var body in Bodies) FindContacts(body);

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
            // Callbacks earlier in this loop may have switched a collider off, so this is asked
            // here and again after Enter.
            if (contact.SeenAt != Time.Frame || !IsLive(contact)) continue;
            if (contact.IsNew) TellBoth(contact, Touch.Enter);
            contact.IsNew = false;
            if (IsLive(contact)) TellBoth(contact, Touch.Stay);
        }
    }

    /// <summary>
    /// FindContacts does not search Solids. A plain trigger with OnlyFor "x" goes to a grid that
    /// only bodies tagged "x" search; a body stays in ForAll even with OnlyFor, and CanMeet applies
    /// the restriction.
    /// </summary>
    private static BroadPhase GridFor(Collider collider)
    {
        if (!collider.IsBody && !collider.IsTrigger) return Solids;
        if (collider.IsBody || collider.OnlyFor is not { } tag) return ForAll;
        return ForTag.GetValueOrDefault(tag) ?? (ForTag[tag] = new());
    }

    private static void FindContacts(Collider body)
    {
        Nearby.Clear();
        ForAll.Query(body.Bounds, Nearby);
        ForTag.GetValueOrDefault(body.Tag)?.Query(body.Bounds, Nearby);
        foreach (var other in Nearby)
        {
            // Two bodies find each other twice, so only the lower index goes on: 2 takes 5, 5
            // skips 2, and a body skips itself.
            if (other.IsBody && (other.Index <= body.Index || (other.Tag == body.Tag && body.Tag != ""))) continue;
            if (!CanMeet(body, other) || !body.Shape.Overlaps(other.Shape)) continue;
            (Between(body, other) ?? Between(other, body) ?? Begin(body, other)).SeenAt = Time.Frame;
        }
    }

    private static bool CanMeet(Collider body, Collider other) =>
        (other.IsTrigger || (other.IsBody && body.IsTrigger)) && body.Owner != other.Owner &&
        (other.OnlyFor is null || other.OnlyFor == body.Tag) && (body.OnlyFor is null || body.OnlyFor == other.Tag);

    /// <summary>
    /// A contact from before a deactivation does not count, so an object switched off and on again
    /// gets Exit for the old one, then Enter for a new one. FindContacts asks both ways round,
    /// because Remove can renumber bodies and change which of two does the finding.
    /// </summary>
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

    /// <summary>
    /// A collider disabled by its own switch leaves its contact dormant: no Exit comes until both
    /// run again and are found apart.
    /// </summary>
    private static bool IsOver(Contact contact) =>
        contact.Deactivations != contact.DeactivationsNow || contact.Body.IsDestroyed || contact.Other.IsDestroyed ||
        (IsLive(contact) && contact.SeenAt != Time.Frame);

    private static void End(Contact contact)
    {
        // Exit needs both colliders, so they are let go only after it; a spare then keeps neither
        // alive.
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
            // On a deactivated object nothing is running, so Exit reaches just the other side.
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
