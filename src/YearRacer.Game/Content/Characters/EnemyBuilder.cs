using System.Numerics;
using YearRacer.Engine.Animation;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content.Characters;

/// <summary>
/// Builds an enemy character on its object: a body of seven parts (torso wearing the year step's skin, head, arms and
/// legs turning at the joints) facing the oncoming car, each part a kinematic body for the ragdoll; the animator with
/// the character clips; the trigger box that projectiles and the car touch; the health label above the head; the hit
/// flash. A person's outline (head, arms, legs) is what tells an enemy apart from gates and hazards, whatever the colours.
/// </summary>
public static class EnemyBuilder
{
    public const string Body = "Body";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string ArmLeft = "ArmL";
    public const string ArmRight = "ArmR";
    public const string LegLeft = "LegL";
    public const string LegRight = "LegR";

    private const float HipHeight = 0.9f;
    private const float Scale = 0.9f;
    private const float CullingRadius = 10f;

    private static readonly Color SkinTone = Color.FromHex("#f0c39c");
    private static readonly Color Trousers = Color.FromHex("#34425e");
    private static readonly Color Sleeve = Color.FromHex("#4a4c57");
    private static readonly Color Shoe = Color.FromHex("#1f1f22");
    private static readonly Color Hair = Color.FromHex("#3a2616");

    private static readonly Mesh HeadMesh = MeshBuilder.Combine("Enemy Head",
        new MeshPart(MeshBuilder.Box(new Vector3(0.14f, 0.1f, 0.14f)), Matrix4x4.CreateTranslation(0f, 0.04f, 0f), SkinTone),
        new MeshPart(MeshBuilder.Sphere(0.19f, 14, 10), Matrix4x4.CreateTranslation(0f, 0.26f, 0f), SkinTone),
        new MeshPart(MeshBuilder.Sphere(0.2f, 14, 10), Matrix4x4.CreateScale(1f, 0.55f, 1f) * Matrix4x4.CreateTranslation(0f, 0.36f, -0.02f), Hair),
        new MeshPart(MeshBuilder.Box(new Vector3(0.05f, 0.05f, 0.04f)), Matrix4x4.CreateTranslation(-0.07f, 0.28f, 0.17f), Shoe),
        new MeshPart(MeshBuilder.Box(new Vector3(0.05f, 0.05f, 0.04f)), Matrix4x4.CreateTranslation(0.07f, 0.28f, 0.17f), Shoe));

    private static readonly Mesh ArmMesh = MeshBuilder.Combine("Enemy Arm",
        new MeshPart(MeshBuilder.Capsule(0.085f, 0.5f, 10, 3), Matrix4x4.CreateTranslation(0f, -0.27f, 0f), Sleeve),
        new MeshPart(MeshBuilder.Sphere(0.085f, 10, 7), Matrix4x4.CreateTranslation(0f, -0.6f, 0f), SkinTone));

    private static readonly Mesh LegMesh = MeshBuilder.Combine("Enemy Leg",
        new MeshPart(MeshBuilder.Capsule(0.11f, 0.78f, 10, 3), Matrix4x4.CreateTranslation(0f, -0.42f, 0f), Trousers),
        new MeshPart(MeshBuilder.Box(new Vector3(0.17f, 0.1f, 0.3f)), Matrix4x4.CreateTranslation(0f, -0.85f, 0.06f), Shoe));

    // Vertex colours carry the colours; each part gets its own copy for the hit flash.
    private static readonly Material Skin = new("Enemy", Color.White);

    /// <summary>Makes <paramref name="root"/> (placed on the road) an enemy with <paramref name="health"/> and <paramref name="damage"/>.</summary>
    public static Enemy Build(SceneObject root, float health, int damage, bool skinByYear)
    {
        var world = root.World;
        var enemy = root.AddComponent<Enemy>();
        enemy.health = health;
        enemy.damage = damage;
        enemy.skinByYear = skinByYear;

        var coll = root.AddComponent<BoxCollider>();
        coll.IsTrigger = true;
        coll.Size = new Vector3(1f, 1.9f, 0.8f);
        coll.Center = new Vector3(0f, 0.95f, 0f);
        enemy.coll = coll;

        var body = world.CreateObject(Body, root.Transform);
        body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        body.Transform.LocalScale = new Vector3(Scale);
        enemy.mesh = body;

        var torso = Part(body, Torso, EnemySkins.Coat, new Vector3(0f, HipHeight, 0f), new Vector3(0.6f, EnemySkins.TorsoHeight, 0.36f), EnemySkins.TorsoHeight / 2f);
        enemy.smr = torso.GetComponent<MeshRenderer>();
        float shoulders = HipHeight + EnemySkins.TorsoHeight;
        Part(body, Head, HeadMesh, new Vector3(0f, shoulders - 0.04f, 0f), new Vector3(0.38f, 0.45f, 0.38f), 0.25f);
        Part(body, ArmLeft, ArmMesh, new Vector3(-0.39f, shoulders - 0.08f, 0f), new Vector3(0.18f, 0.7f, 0.18f), -0.33f);
        Part(body, ArmRight, ArmMesh, new Vector3(0.39f, shoulders - 0.08f, 0f), new Vector3(0.18f, 0.7f, 0.18f), -0.33f);
        Part(body, LegLeft, LegMesh, new Vector3(-0.15f, HipHeight, 0f), new Vector3(0.22f, 0.9f, 0.3f), -0.45f);
        Part(body, LegRight, LegMesh, new Vector3(0.15f, HipHeight, 0f), new Vector3(0.22f, 0.9f, 0.3f), -0.45f);

        enemy.bloodPoint = Marker(root, "BloodPoint", new Vector3(0f, 1.3f, 0f));
        enemy.healthText = HealthDisplay(root);

        var animator = root.AddComponent<Animator>();
        CharacterClips.Apply(animator);

        // The body reaches about 2.5 units from the feet, lying or standing; the rest covers the camera's travel in the
        // longest frame (a third of a second) at a boosted speed.
        animator.CullingRadius = CullingRadius;
        enemy.anim = animator;

        var flash = root.AddComponent<HitFlash>();
        flash.Bind(body.GetComponentsInChildren<MeshRenderer>(includeInactive: true));

        // Last, so that it gathers every body part.
        root.AddComponent<RagdollController>().animator = animator;
        return enemy;
    }

    // A body part turning at its joint (its own origin): the mesh, a kinematic body and a solid box around the mesh
    // (used only while the character is a ragdoll).
    private static SceneObject Part(SceneObject body, string name, Mesh mesh, Vector3 joint, Vector3 boxSize, float boxCenterY)
    {
        var part = body.World.CreateObject(name, body.Transform);
        part.Transform.LocalPosition = joint;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SetMaterials(Skin);
        part.AddComponent<PhysicsBody>().IsKinematic = true;
        var box = part.AddComponent<BoxCollider>();
        box.Size = boxSize;
        box.Center = new Vector3(0f, boxCenterY, 0f);
        return part;
    }

    private static Transform Marker(SceneObject root, string name, Vector3 localPosition)
    {
        var marker = root.World.CreateObject(name, root.Transform);
        marker.Transform.LocalPosition = localPosition;
        return marker.Transform;
    }

    // The display is the label's parent, so that a death hides the whole of it.
    private static WorldLabel HealthDisplay(SceneObject root)
    {
        var display = Marker(root, "HealthDisplay", new Vector3(0f, 2.3f, 0f)).SceneObject;
        var text = root.World.CreateObject("HealthText", display.Transform);
        var label = text.AddComponent<WorldLabel>();
        label.Size = 0.75f;
        label.Color = Color.FromHex("#ffffff");
        label.OutlineColor = Color.FromHex("#b01818").WithAlpha(0.9f);
        return label;
    }
}
