namespace YearRacer.Game.Tests.Track;

/// <summary>
/// A level file with one enemy on a straight road:
/// <code>
///   z 0 ── car at 4 ────────── enemy at EnemyZ ─────────── finish at 190 ── 200
/// </code>
/// </summary>
internal static class EnemyLevel
{
    public const float EnemyZ = 40f;

    public static string Text(string enemyMembers) => $$"""
        {
          "name": "Enemy test",
          "objects": [
            { "kind": "RoadPiece", "name": "Road", "length": 200, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 4] },
            { "kind": "Enemy", "position": [0, 0, {{EnemyZ}}], {{enemyMembers}} },
            { "kind": "EndTrigger", "position": [0, 1, 190], "size": [10, 4, 2] }
          ]
        }
        """;
}
