using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// Makes a placed object a stat gate: the <see cref="Door"/> with its trigger box, the shared gate model, the name,
/// number and increment labels, the effects, and the sign marks above the bar: an arrow pointing up while the gate
/// helps and a crossed warning sign while it hurts, so the two read apart without their colours.
/// </summary>
public static class StatGateBuilder
{
    private static readonly Material HelpsMaterial = new("Gate helps", new Color(0.3f, 0.95f, 0.45f)) { Unlit = true };
    private static readonly Material HurtsMaterial = new("Gate hurts", new Color(1f, 0.3f, 0.25f)) { Unlit = true };
    private static readonly BurstLook PassLook = new(40, 0.7f, 3f, 7f, 180f, 0.35f, 0.05f, "#fff6a8", "#7dffb0");
    private static readonly BurstLook SmokeLook = new(10, 0.5f, 1f, 2.5f, 60f, 0.4f, 0.7f, "#b9b2a6", "#6d665c");
    private static readonly MergedPieces HelpsLook = Strokes(
        "Helps mark",
        HelpsMaterial,
        (new Vector3(0.18f, 0.6f, 0.12f), new Vector3(0f, -0.12f, 0f), 0f),
        (new Vector3(0.18f, 0.5f, 0.12f), new Vector3(-0.14f, 0.12f, 0f), -45f),
        (new Vector3(0.18f, 0.5f, 0.12f), new Vector3(0.14f, 0.12f, 0f), 45f));

    private static readonly MergedPieces HurtsLook = Strokes(
        "Hurts mark",
        HurtsMaterial,
        (new Vector3(0.16f, 0.7f, 0.12f), Vector3.Zero, 45f),
        (new Vector3(0.16f, 0.7f, 0.12f), Vector3.Zero, -45f),
        (new Vector3(0.8f, 0.1f, 0.12f), new Vector3(0f, -0.42f, 0f), 0f),
        (new Vector3(0.8f, 0.1f, 0.12f), new Vector3(0f, 0.42f, 0f), 0f));

    private static readonly BurstLook SplinterLook = new(36, 0.9f, 3f, 7f, 70f, 0.25f, 0.12f, "#b07a45", "#5a3a1e") { Gravity = 14f };

    /// <summary>Adds the gate to <paramref name="gate"/>, which stands on the road.</summary>
    public static Door Build(SceneObject gate, Door.DoorTypes type, float startingValue, float increment, bool barricaded, float barricadeHealth)
    {
        gate.Layer = TagsAndLayers.DoorLayer;
        var box = gate.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(GateModel.Width, GateModel.Height, 0.6f);
        box.Center = new Vector3(0f, GateModel.Height / 2f, 0f);

        var door = gate.AddComponent<Door>();
        door.doorType = type;
        door.startingValue = startingValue;
        door.increment = increment;
        door.isBaricated = barricaded;
        door.baricadeHealth = barricadeHealth;
        door.smr = Model(gate);
        door.nameText = Label(gate, 2.55f, 0.42f);
        door.numberText = Label(gate, 1.85f, 0.95f);
        door.incrementText = Label(gate, 1.2f, 0.5f);
        door.playerPassParticles = Effect(gate, 1.5f, PassLook);
        door.hitSmokeParticles = Effect(gate, 0.8f, SmokeLook);
        door.breakParticles = Effect(gate, 0.7f, SplinterLook);
        door.helpsMark = HelpsMark(gate);
        door.hurtsMark = HurtsMark(gate);
        gate.AddComponent<PassedLabelHider>();
        return door;
    }

    // The model, the labels and the effects stand on the gate's own object: none of them is shown or hidden alone.
    private static BlendShapeRenderer Model(SceneObject gate)
    {
        var model = gate.AddComponent<BlendShapeRenderer>();
        model.Mesh = GateModel.Mesh;
        model.SetMaterials(GateModel.Frame, GateModel.NewPanel(), GateModel.Barricade);
        return model;
    }

    private static WorldLabel Label(SceneObject gate, float height, float size)
    {
        var label = gate.AddComponent<WorldLabel>();
        label.Offset = new Vector3(0f, height, -0.2f);
        label.Size = size;
        return label;
    }

    private static ParticleEffect Effect(SceneObject gate, float height, BurstLook look)
    {
        var effect = look.AddTo(gate, new Vector3(0f, height, -0.3f));
        effect.ParticleMesh = TrackLooks.UnitBox;
        return effect;
    }

    // A chevron on a shaft, pointing up.
    private static SceneObject HelpsMark(SceneObject gate) => Mark(gate, "HelpsMark", HelpsLook);

    // A cross in a broken ring: a warning sign, not an arrow.
    private static SceneObject HurtsMark(SceneObject gate) => Mark(gate, "HurtsMark", HurtsLook);

    private static SceneObject Mark(SceneObject gate, string name, MergedPieces look)
    {
        var mark = gate.World.CreateObject(name, gate.Transform);
        mark.Transform.LocalPosition = new Vector3(0f, GateModel.Height + 0.6f, 0f);
        look.ShowOn(mark);
        return mark;
    }

    // The strokes of a mark in one mesh of one sub-mesh, made once and shared by every gate.
    private static MergedPieces Strokes(string name, Material material, params (Vector3 Size, Vector3 Center, float Roll)[] strokes) =>
        MergedPieces.Of(name, [.. strokes.Select(stroke => (new MeshPart(
            TrackLooks.UnitBox,
            Matrix4x4.CreateScale(stroke.Size) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(0f, 0f, stroke.Roll)) * Matrix4x4.CreateTranslation(stroke.Center)), material))]);
}
