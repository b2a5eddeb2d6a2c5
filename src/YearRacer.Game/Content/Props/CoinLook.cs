using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content.Props;

/// <summary>A money pickup: a gold coin standing on its edge with a raised rim and a bar across its face, turning slowly.</summary>
internal static class CoinLook
{
    /// <summary>The height of the coin's centre above the road.</summary>
    public const float Height = 0.9f;

    private static readonly Material Gold = new("Coin Gold", Color.FromHex("#ffc83a")) { Emission = Color.FromHex("#5a3f00") };
    private static readonly Material DarkGold = new("Coin Mark", Color.FromHex("#d99a12")) { Emission = Color.FromHex("#3a2800") };
    private static readonly MergedPieces Coin = CoinPieces();

    /// <summary>The coin under <paramref name="pickup"/>; it turns about the vertical at 120° per second.</summary>
    public static SceneObject AddCoin(SceneObject pickup)
    {
        var coin = pickup.World.CreateObject("Coin", pickup.Transform);
        coin.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        var spin = coin.AddComponent<Rotator>();
        spin.speed = 120f;
        spin.ForwardY = true;
        Coin.ShowOn(coin);
        return coin;
    }

    // Face, rim and the bar across the face in one mesh: the face in gold, the rim and the bar in the darker gold. The
    // coin's faces look along the road; the face and the rim stand up from the flat shapes.
    private static MergedPieces CoinPieces()
    {
        var upright = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(90f, 0f, 0f));
        return MergedPieces.Of("Coin",
        [
            (new MeshPart(MeshBuilder.Cylinder(0.5f, 0.1f, 24), upright), Gold),
            (new MeshPart(MeshBuilder.Torus(0.47f, 0.06f, 24, 6), upright), DarkGold),
            (new MeshPart(MeshBuilder.Box(new Vector3(0.14f, 0.5f, 0.16f)), Matrix4x4.Identity), DarkGold),
        ]);
    }
}
