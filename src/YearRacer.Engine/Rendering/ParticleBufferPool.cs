using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// The particle buffers of a world's destroyed effects, kept for the effects it makes next: a level loaded again makes
/// the same effects as the one it replaces, so their buffers are reused instead of made anew. One per world, used on
/// that world's thread only.
/// </summary>
public sealed class ParticleBufferPool : IEngineSystem
{
    private readonly Dictionary<int, Stack<Particle[]>> _free = [];

    /// <summary>The pool of <paramref name="world"/>.</summary>
    public static ParticleBufferPool For(World world) => world.GetOrAddSystem(static _ => new ParticleBufferPool());

    /// <summary>A buffer of <paramref name="length"/> particles, a returned one when there is one; its contents are stale.</summary>
    public Particle[] Rent(int length) =>
        _free.TryGetValue(length, out var free) && free.TryPop(out var buffer) ? buffer : new Particle[length];

    /// <summary>Keeps <paramref name="buffer"/>, which its effect no longer uses, for a later <see cref="Rent"/>.</summary>
    public void Return(Particle[] buffer)
    {
        if (buffer.Length == 0)
        {
            return;
        }

        if (!_free.TryGetValue(buffer.Length, out var free))
        {
            free = new Stack<Particle[]>();
            _free.Add(buffer.Length, free);
        }

        free.Push(buffer);
    }
}
