using YearRacer.Engine.Audio;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

public sealed partial class PlayerMovement
{
    /// <summary>
    /// How far below its road frame the car may sink before it counts as off the road: well past the road slab and the
    /// car's own height, so no bump on the road comes near it.
    /// </summary>
    public const float FallDepth = 3f;

    // A car that has never stood on anything (a level built without a road) has no road to leave.
    private bool _hasBeenOnGround;

    /// <summary>True when the car, once on the ground, is more than <see cref="FallDepth"/> below its road frame.</summary>
    public bool HasLeftRoad => _hasBeenOnGround && _myTransform.Position.Y < (_parentTransform?.Position.Y ?? 0f) - FallDepth;

    // A car pushed through the road (a solid obstacle sliding into it can do that) falls for ever and never meets the
    // finish, so the run could never end: it is lost as a crash is.
    private void LoseRunIfOffRoad()
    {
        _hasBeenOnGround |= _cc.IsGrounded;
        if (GameManager.gameState != GameState.InGame || !HasLeftRoad)
        {
            return;
        }

        if (GameManager.Instance?.SoundTable.BlowUp is { } clip)
        {
            AudioManager.For(World).Play(clip);
        }

        GameManager.EndGame(false);
        Enabled = false;
        ExplodeCar();
    }
}
