namespace YearRacer.Game.Player;

public sealed partial class PlayerMovement
{
    // The shown model's shooter, told of drift starts and ends after the drift events' own handlers. A field rather
    // than a subscription to the events: a model change in play then allocates no new invocation list.
    private PlayerShoot? _driftShooter;

    /// <summary>Makes <paramref name="shooter"/> the one told of drifts (the shown model's, when it is enabled).</summary>
    public void AttachShooter(PlayerShoot shooter) => _driftShooter = shooter;

    /// <summary>Stops telling <paramref name="shooter"/> of drifts, if it is the one told.</summary>
    public void DetachShooter(PlayerShoot shooter)
    {
        if (ReferenceEquals(_driftShooter, shooter))
        {
            _driftShooter = null;
        }
    }
}
