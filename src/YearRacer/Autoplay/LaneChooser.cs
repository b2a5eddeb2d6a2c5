using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Autoplay;

/// <summary>
/// Picks the sideways position the built-in player steers to. A few times a second it takes the best lane by the
/// scores of the track objects ahead, played as its skill plays (<see cref="PlayStyle"/>): below skill 1 it steers
/// there only after its reaction time, misses it by an aiming error (which it allows for, weighing each lane over
/// where its car may end up) and now and then misreads the gates. A car that stops getting further along the road is
/// steered to another lane, away from whatever holds it.
/// </summary>
internal sealed class LaneChooser
{
    private const float DecisionSeconds = 0.25f;
    private const float LaneStep = 0.2f;
    // Among lanes worth the same, the one nearest the car wins, so the car does not wander.
    private const float DistancePenalty = 0.01f;
    // How far the way out lies from where the car is held, and how long the car keeps to it.
    private const float EscapeGap = 2.2f;
    private const double EscapeSeconds = 1.5;
    // Misses of -2 to 2 spreads in steps of half a spread, weighted by the normal curve (the weights add up to 1).
    private const float MissStep = 0.5f;
    // Made with the player: as a static table it was made by the first unsteady decision, in play.
    private readonly float[] _missWeights = NormalWeights(9);

    private readonly GateLaneScore _gates = new();
    private readonly ILaneScore[] _scores;
    private readonly RandomSource _random;
    private readonly PlayStyle _style;
    private readonly ReactionDelay _reaction;
    private readonly ProgressWatch _progress = new();
    private double _nextDecision;
    private bool _started;

    /// <summary>A chooser playing at <paramref name="skill"/> (0 to 1) that draws its errors from <paramref name="random"/>.</summary>
    public LaneChooser(float skill, RandomSource random)
    {
        _random = random;
        _style = PlayStyle.Of(skill);
        _reaction = new ReactionDelay(_style.ReactionSeconds);
        _scores =
        [
            _gates, new FinishDoorLaneScore(), new TrapLaneScore(), new EnemyLaneScore(), new CarPartLaneScore(),
            new YearGateLaneScore(), new MoneyLaneScore(), new PadLaneScore(),
        ];
    }

    /// <summary>The lane last chosen.</summary>
    public float Target { get; private set; }

    /// <summary>A run starts on <paramref name="level"/>: the track objects are found again and the car's lane is kept.</summary>
    public void StartRun(SceneObject level, float carX)
    {
        foreach (var score in _scores)
        {
            score.Collect(level);
        }

        Target = carX;
        _reaction.Clear();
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
            _reaction.Clear();
            _nextDecision = time + EscapeSeconds;
            return true;
        }

        if (time >= _nextDecision)
        {
            _nextDecision = time + DecisionSeconds;
            _gates.AtFaceValue = _style.MisreadChance > 0f && _random.Value < _style.MisreadChance;
            _reaction.Add(float.Clamp(BestLane(car) + AimError(), -car.BoundX, car.BoundX), time);
        }

        if (_reaction.TryTakeDue(time, out float lane))
        {
            Target = lane;
        }

        return false;
    }

    // A normally spread miss (two uniform draws, the Box-Muller way); none at all for a perfect hand.
    private float AimError()
    {
        if (_style.AimSpread <= 0f)
        {
            return 0f;
        }

        float radius = float.Sqrt(-2f * float.Log(1f - _random.Value));
        return _style.AimSpread * radius * float.Cos(2f * float.Pi * _random.Value);
    }

    // A random lane on the roomier side of the car, well clear of the lane it is held in.
    private float WayOut(in CarView car) =>
        car.X >= 0f
            ? _random.Range(-car.BoundX, float.Max(-car.BoundX, car.X - EscapeGap))
            : _random.Range(float.Min(car.BoundX, car.X + EscapeGap), car.BoundX);

    private float BestLane(in CarView car)
    {
        float best = car.X;
        float bestScore = float.MinValue;
        int lanes = (int)float.Round(2f * car.BoundX / LaneStep);
        for (int i = 0; i <= lanes; i++)
        {
            float lane = -car.BoundX + (i * LaneStep);
            float score = -DistancePenalty * float.Abs(lane - car.X) + ExpectedWorth(lane, car);
            if (score > bestScore)
            {
                bestScore = score;
                best = lane;
            }
        }

        return best;
    }

    // A player who knows its hand is unsteady weighs a lane by where its car may end up: the mean of the lane's worth
    // over the normal spread of its aim, taken at nine points half a spread apart; a perfect hand, the lane itself.
    private float ExpectedWorth(float lane, in CarView car)
    {
        if (_style.AimSpread <= 0f)
        {
            return WorthAt(lane, car);
        }

        float worth = 0f;
        for (int point = 0; point < _missWeights.Length; point++)
        {
            float miss = (point - (_missWeights.Length / 2)) * MissStep * _style.AimSpread;
            worth += _missWeights[point] * WorthAt(float.Clamp(lane + miss, -car.BoundX, car.BoundX), car);
        }

        return worth;
    }

    private float WorthAt(float lane, in CarView car)
    {
        float score = 0f;
        foreach (var kind in _scores)
        {
            score += kind.Score(lane, car);
        }

        return score;
    }

    private static float[] NormalWeights(int points)
    {
        var weights = new float[points];
        for (int point = 0; point < points; point++)
        {
            float miss = (point - (points / 2)) * MissStep;
            weights[point] = float.Exp(-0.5f * miss * miss);
        }

        float total = weights.Sum();
        return [.. weights.Select(weight => weight / total)];
    }
}
