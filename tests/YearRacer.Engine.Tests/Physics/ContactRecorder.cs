using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>Writes every contact callback of its object as "enter X", "exit X" or "hit X", and can act on an enter.</summary>
internal sealed class ContactRecorder : Component, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler
{
    public List<string> Log { get; } = [];

    public Action<Collider>? WhenEntered { get; set; }

    public void OnTriggerEntered(Collider other)
    {
        Log.Add($"enter {other.SceneObject.Name}");
        WhenEntered?.Invoke(other);
    }

    public void OnTriggerExited(Collider other) => Log.Add($"exit {other.SceneObject.Name}");

    public void OnCollisionEntered(Collision collision) => Log.Add($"hit {collision.Collider.SceneObject.Name}");
}
