using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Autoplay;

/// <summary>
/// Picks the sideways position the built-in player steers to. A few times a second it either takes the best lane by
/// the scores of the track objects ahead, or, with a chance that falls as the skill falls, any lane at random; skill
/// 1 always takes the best lane and skill 0 steers at random. A car that stops getting further along the road is
/// steered to another lane, away from whatever holds it.
/// </summary>
internal sealed class LaneChooser(float skill, RandomSource random)
{
    private const float DecisionSeconds = 0.25f;
    private const float LaneStep = 0.2f;
    // Among lanes worth the same, the one nearest the car wins, so the car does not wander.
    private const float DistancePenalty = 0.01f;
    // How far the way out lies from where the car is held, and how long the car keeps to it.
    private const float EscapeGap = 2.2f;
    private const double EscapeSeconds = 1.5;

    private readonly ILaneScore[] _scores =
    [
        new GateLaneScore(), new FinishDoorLaneScore(), new TrapLaneScore(), new EnemyLaneScore(), new CarPartLaneScore(),
        new YearGateLaneScore(), new MoneyLaneScore(), new PadLaneScore(),
    ];

    private readonly ProgressWatch _progress = new();
    private double _nextDecision;
    private bool _started;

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
        _started = false;
    }

    /// <summary>Decides again when the time for it has come; true when the car was found stuck and is steered out.</summary>
    public bool Update(double time, in CarView car)
    {
        if (!_started)
        {
            _started = true;
            _progress.Start(time, car.Z);
        }

        if (_progress.IsStuck(time, car.Z))
        {
            Target = WayOut(car);
            _nextDecision = time + EscapeSeconds;
            return true;
        }

        if (time < _nextDecision)
        {
            return false;
        }

        _nextDecision = time + DecisionSeconds;
        Target = random.Value < Skill ? BestLane(car) : random.Range(-car.BoundX, car.BoundX);
        return false;
    }

    // A random lane on the roomier side of the car, well clear of the lane it is held in.
    private float WayOut(in CarView car) =>
        car.X >= 0f
            ? random.Range(-car.BoundX, float.Max(-car.BoundX, car.X - EscapeGap))
            : random.Range(float.Min(car.BoundX, car.X + EscapeGap), car.BoundX);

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
