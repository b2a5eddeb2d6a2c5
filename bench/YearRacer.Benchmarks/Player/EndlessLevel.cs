using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Benchmarks.Player;

/// <summary>A road far longer than any measurement drives, with the car at its start and no end.</summary>
internal static class EndlessLevel
{
    public static LevelData Create() => new()
    {
        Name = "Endless",
        LevelTemplate = new Template("Endless", root =>
        {
            root.AddComponent<Level>();
            var road = root.World.CreateObject("Road", root.Transform);
            road.Transform.LocalPosition = new Vector3(0f, -0.5f, 50_000f);
            road.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 100_000f);
            PlayerCarBuilder.Build(root.Transform, new Vector3(0f, 0f, 4f));
        }),
    };
}
