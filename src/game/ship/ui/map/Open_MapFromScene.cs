namespace Deckhand.Game;

/// <summary>The floor trigger that opens the world map for a player who stays on it.</summary>
public sealed class Open_MapFromScene : Component
{
    private const float Grace = 1.1f;

    // By now the map hides the ship.
    private const float MoveAsideDelay = 1.5f;

    private float time;
    private bool _hasOpened;

    /// <summary>Where the player finds himself when the map closes: in the world, and off the trigger.</summary>
    public required Vector3 player_Pos { get; init; }

    public Quaternion Player_Rotation { get; init; } = Quaternion.Identity;

    private GameManager gameManager => field ??= Scenes.Require<GameManager>();
    private SceneObject Player_Obj => gameManager.player.Owner;

    public void resetplayer_pos() => (Player_Obj.Position, Player_Obj.Rotation) = (player_Pos, Player_Rotation);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player || _hasOpened) return;
        if (time < Grace)
        {
            time += Time.Delta;
            return;
        }

        _hasOpened = true;
        gameManager.Open_Map();
        Invoke(resetplayer_pos, MoveAsideDelay);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) (time, _hasOpened) = (0, false);
    }
}
