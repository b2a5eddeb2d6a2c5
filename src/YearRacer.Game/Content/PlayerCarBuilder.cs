using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content;

/// <summary>
/// Builds the player's car root inside a level: the controller, the movement (disabled until the run starts), the
/// character controller, the model switcher with its effect, the year label above the car, the explosion and smoke,
/// and the placements the drift uses. The car model itself is spawned by the model switcher when the level is set up.
/// </summary>
public static class PlayerCarBuilder
{
    // Shared by every car: the ring is never changed in play.
    private static readonly Mesh IndicatorRing = MeshBuilder.Torus(1.1f, 0.05f, 32, 6);
    private static readonly Material IndicatorPaint = new("Indicator", Color.FromHex("#ffffff").WithAlpha(0.6f)) { Unlit = true, Blend = BlendMode.Transparent };

    /// <summary>Creates the car root under <paramref name="roadFrame"/> at <paramref name="localPosition"/>.</summary>
    public static SceneObject Build(Transform roadFrame, Vector3 localPosition)
    {
        var world = roadFrame.SceneObject.World;
        using var batch = world.BeginCreationBatch();
        var root = world.CreateObject("PlayerCar", roadFrame);
        root.Transform.LocalPosition = localPosition;
        Build(root);
        return root;
    }

    /// <summary>Makes <paramref name="root"/> (placed on the road, inside a creation batch) the car root.</summary>
    public static void Build(SceneObject root)
    {
        root.Layer = TagsAndLayers.PlayerLayer;
        root.Tag = TagsAndLayers.PlayerTag;

        var mover = root.AddComponent<CharacterMover>();
        mover.Height = 1.2f;
        mover.Radius = 0.5f;
        mover.Center = new Vector3(0f, 0.6f, 0f);

        var movement = root.AddComponent<PlayerMovement>();
        movement.Enabled = false;
        movement.explosionParticles = Burst(root, "Explosion", Spray(60, 9f, "#ffd04a", "#ff3b1f"));
        movement.smokeParticles = Burst(root, "Smoke", Spray(40, 3f, "#5a5a5a", "#202020"));
        movement.driftCam = Marker(root, "DriftCam", new Vector3(-4f, 6f, -6f), new Vector3(30f, 22f, 0f)).Transform;
        movement.rotationPoint = Marker(root, "RotationPoint", new Vector3(0f, 0f, 0.6f), Vector3.Zero).Transform;
        movement.indicator = Indicator(root);

        var shapeShift = root.AddComponent<CarShapeShift>();
        shapeShift.changeParticles = Burst(root, "ShapeShift", Spray(50, 5f, "#9ff3ff", "#ffffff"));

        var controller = root.AddComponent<PlayerController>();
        controller.movement = movement;
        controller.shapeShift = shapeShift;
        controller.yearIndicator = YearLabel(root);
    }

    private static PlayerYearIndicator YearLabel(SceneObject car)
    {
        var holder = car.World.CreateObject("YearIndicator", car.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, 2.4f, 0f);
        holder.AddComponent<CameraBillboard>();
        var indicator = holder.AddComponent<PlayerYearIndicator>();
        indicator.yearText = holder.AddComponent<WorldLabel>();
        indicator.yearText.Size = 0.9f;
        // The popup rises from just above the year, so a change never covers the year it changed.
        var anchor = car.World.CreateObject("YearPopupAnchor", holder.Transform);
        anchor.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        var popup = car.World.CreateObject("YearPopup", anchor.Transform);
        indicator.scorePopupText = popup.AddComponent<WorldLabel>();
        indicator.scorePopupText.Size = 0.7f;
        // Room for the change now, so the first popup in play allocates nothing.
        indicator.scorePopupText.ReserveText(16);
        popup.SetActive(false);
        return indicator;
    }

    private static ParticleEffect Burst(SceneObject car, string name, BurstLook look)
    {
        var holder = car.World.CreateObject(name, car.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        return look.AddTo(holder);
    }

    // A burst in every direction that lasts most of a second.
    private static BurstLook Spray(int count, float speed, string start, string end) => new(count, 0.9f, speed * 0.4f, speed, 180f, 0.5f, 0.1f, start, end);

    private static SceneObject Marker(SceneObject car, string name, Vector3 localPosition, Vector3 localEuler)
    {
        var marker = car.World.CreateObject(name, car.Transform);
        marker.Transform.LocalPosition = localPosition;
        marker.Transform.LocalEulerAngles = localEuler;
        return marker;
    }

    // A flat ring under the car that shows while it drives normally.
    private static SceneObject Indicator(SceneObject car)
    {
        var ring = Marker(car, "Indicator", new Vector3(0f, 0.03f, 0f), Vector3.Zero);
        var renderer = ring.AddComponent<MeshRenderer>();
        renderer.Mesh = IndicatorRing;
        renderer.SetMaterials(IndicatorPaint);
        return ring;
    }
}
