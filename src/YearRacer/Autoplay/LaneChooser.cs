using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Autoplay;

/// <summary>
/// Picks the sideways position the built-in player steers to. A few times a second it either takes the best lane by
/// the scores of the track objects ahead, or, with a chance that falls as the skill falls, any lane at random; skill
/// 1 always takes the best lane and skill 0 steers at random.
/// </summary>
internal sealed class LaneChooser(float skill, RandomSource random)
{
    private const float DecisionSeconds = 0.25f;
    private const float LaneStep = 0.2f;
    // Among lanes worth the same, the one nearest the car wins, so the car does not wander.
    private const float DistancePenalty = 0.01f;

    private readonly ILaneScore[] _scores = [new GateLaneScore(), new FinishDoorLaneScore()];
    private double _nextDecision;

    /// <summary>The lane last chosen.</summary>
    public float Target { get; private set; }

    /// <summary>The skill, 0 to 1.</summary>
    public float Skill { get; } = skill;

    /// <summary>A run starts on <paramref name="level"/>: the track objects are found again and the car's lane is kept.</summary>
    public void StartRun(SceneObject level, float carX)
    {
        foreach (var score in _scores)
        {
            score.Collect(level);
        }

        Target = carX;
        _nextDecision = 0;
    }

    /// <summary>Decides again when the time for it has come.</summary>
    public void Update(double time, in CarView car)
    {
        if (time < _nextDecision)
        {
            return;
        }

        _nextDecision = time + DecisionSeconds;
        Target = random.Value < Skill ? BestLane(car) : random.Range(-car.BoundX, car.BoundX);
    }

    private float BestLane(in CarView car)
    {
        float best = car.X;
        float bestScore = float.MinValue;
        int lanes = (int)float.Round(2f * car.BoundX / LaneStep);
        for (int i = 0; i <= lanes; i++)
        {
            float lane = -car.BoundX + (i * LaneStep);
            float score = -DistancePenalty * float.Abs(lane - car.X);
            foreach (var kind in _scores)
            {
                score += kind.Score(lane, car);
            }

            if (score > bestScore)
            {
                bestScore = score;
                best = lane;
            }
        }

        return best;
    }
}
