using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

/// <summary>
/// A year gate: car parts riding the conveyor into its trigger volume add their counts to its total, which fills its
/// three doors one after the other and opens each at its threshold. Enemies and traps that slide into it are told so.
/// </summary>
public sealed partial class StarYearDoors : Component, IShootable, ITriggerEnterHandler
{
    private const float FillSeconds = 0.2f;

    /// <summary>The three doors in filling order.</summary>
    public List<YearStarDoor> doorList = [];

    /// <summary>The running part total.</summary>
    public float totalParts;

    /// <summary>Played whenever a part is swallowed.</summary>
    public ParticleEffect? ps;

    private readonly float[] _score = new float[3];
    private int _currentDoorIndex;

    /// <summary>The door now being filled (0, 1 or 2).</summary>
    public int CurrentDoorIndex => _currentDoorIndex;

    /// <summary>Clears the fill and hands every door its years.</summary>
    protected override void OnStart()
    {
        Array.Clear(_score);
        foreach (var door in doorList)
        {
            door.doorColl.SetYear(door.year);
        }
    }

    /// <summary>Projectiles on the frame are absorbed with the hit sound.</summary>
    public void OnShoot()
    {
        if (GameManager.Instance?.SoundTable.BulletHit is { } hit)
        {
            AudioManager.For(World).Play(hit);
        }
    }

    /// <summary>A car part is swallowed and counted; an enemy or trap is told; anything else passes.</summary>
    public void OnTriggerEntered(Collider other)
    {
        var entering = other.SceneObject;
        if (entering.Layer == TagsAndLayers.CollectableLayer)
        {
            AddParts(entering.GetComponent<CarPart>()?.partsNumber ?? 0);
            ConveyorBelt.Instance?.RemovePartConveyor(entering.Transform);
            ps?.Play();
            entering.SetActive(false);
        }
        else
        {
            entering.GetComponent<IDoorCollideable>()?.OnDoorCollide();
        }
    }

    /// <summary>Closes every door of the gate.</summary>
    public void DeactivateDoors()
    {
        foreach (var door in doorList)
        {
            door.doorColl.DeactivateDoor();
        }
    }

    // One large count can fill and open several doors, each with its own fill tween.
    private void AddParts(int parts)
    {
        totalParts += parts;
        while (true)
        {
            var door = doorList[_currentDoorIndex];
            _score[_currentDoorIndex] = Math.Clamp(totalParts / door.threshold * 100f, 0f, 100f);
            door.smr?.TweenBlendShape(0, _score[_currentDoorIndex], FillSeconds);
            if (totalParts < door.threshold)
            {
                return;
            }

            door.doorColl.ActiveCall(true);
            if (_currentDoorIndex > 1)
            {
                return;
            }

            _currentDoorIndex++;
        }
    }
}
