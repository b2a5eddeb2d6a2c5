using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its object's <see cref="UIRect"/>: a colour with alpha, whether it catches the
/// pointer, and a transition tint that buttons and toggles fade on real time without touching the authored colour.
/// </summary>
public abstract class UIGraphic : Component, IAlphaTarget, IColorTarget
{
    private UIRect? _rect;
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _tintStart;
    private float _tintSeconds;

    /// <summary>The authored colour (alpha included).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the UI ray cast can hit this graphic.</summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            field = value;
            UIEventSystem.MarkChanged(this);
        }
    } = true;

    /// <summary>How the nearest mask above affects it (a cut-out graphic overrides this).</summary>
    public virtual MaskInteraction MaskInteraction
    {
        get;
        set
        {
            field = value;
            UIEventSystem.MarkChanged(this);
        }
    } = MaskInteraction.VisibleInsideMask;

    /// <summary>The rectangle of the same object (null when it has none, and then nothing is drawn).</summary>
    public UIRect? Rect => _rect is not null && _rect.IsAlive ? _rect : _rect = GetComponent<UIRect>();

    /// <summary>The transition tint now, multiplied into <see cref="Color"/> when drawn.</summary>
    public Color CurrentTint
    {
        get
        {
            if (_tintSeconds <= 0f)
            {
                return _tintTo;
            }

            float t = (float)((World.Time.RealTime - _tintStart) / _tintSeconds);
            return Color.Lerp(_tintFrom, _tintTo, t);
        }
    }

    /// <summary>The colour to draw with: colour × tint.</summary>
    public Color DrawColor => Color * CurrentTint;

    /// <inheritdoc/>
    internal override void EngineStateChanged() => UIEventSystem.MarkChanged(this);

    /// <summary>Fades the transition tint to <paramref name="target"/> over <paramref name="seconds"/> of real time.</summary>
    public void CrossFadeTint(Color target, float seconds)
    {
        _tintFrom = CurrentTint;
        _tintTo = target;
        _tintStart = World.Time.RealTime;
        _tintSeconds = Math.Max(0f, seconds);
    }
}
