using System.Numerics;

namespace YearRacer.Engine.Animation;

/// <summary>
/// Values at key times, linearly interpolated between keys and held before the first and after the last. Blend-shape
/// curves use the x of each value.
/// </summary>
public sealed class KeyframeCurve
{
    private readonly float[] _times;
    private readonly Vector3[] _values;

    /// <summary>A curve through <paramref name="keys"/>, which must be in ascending time order.</summary>
    public KeyframeCurve(params (float Time, Vector3 Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _times = new float[keys.Length];
        _values = new Vector3[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException("Keys must be in ascending time order.", nameof(keys));
            }

            (_times[i], _values[i]) = keys[i];
        }
    }

    /// <summary>A curve of single numbers (blend-shape weights).</summary>
    public static KeyframeCurve Of(params (float Time, float Value)[] keys) =>
        new(Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value, 0f, 0f))));

    /// <summary>The time of the last key.</summary>
    public float EndTime => _times[^1];

    /// <summary>The value at <paramref name="time"/>.</summary>
    public Vector3 Evaluate(float time)
    {
        if (time <= _times[0])
        {
            return _values[0];
        }

        for (int i = 1; i < _times.Length; i++)
        {
            if (time < _times[i])
            {
                float span = _times[i] - _times[i - 1];
                return Vector3.Lerp(_values[i - 1], _values[i], (time - _times[i - 1]) / span);
            }
        }

        return _values[^1];
    }
}
