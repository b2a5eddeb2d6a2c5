using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI;

/// <summary>
/// Base of every full-screen layer of the interface. A panel is never deactivated: it is shown and hidden through the
/// opacity group on its own object (alpha, interactable, receives pointer), at once or with a 0.2 s real-time fade.
/// </summary>
public abstract class UIPanel : Component
{
    private const float FadeSeconds = 0.2f;

    private TweenHandle _panelAlphaTween;
    private Action? _fadeEnded;
    private OpacityGroup? _opacityGroup;

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True after a show, false after a hide; changes before any fade.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True while an animated show or hide runs.</summary>
    public bool InProcess { get; private set; }

    /// <summary>The game manager handed to <see cref="Initialize"/>.</summary>
    public GameManager GameManager { get; private set; } = null!;

    /// <summary>Raised at the end of <see cref="ShowPanel"/>.</summary>
    public event Action? OnPanelShown;

    /// <summary>Raised at the end of <see cref="HidePanel"/>.</summary>
    public event Action? OnPanelHidden;

    /// <summary>The opacity group on the panel's own object, fetched on first use.</summary>
    public OpacityGroup OpacityGroup => _opacityGroup ??= GetComponent<OpacityGroup>()
        ?? throw new InvalidOperationException($"Panel '{SceneObject.Name}' has no opacity group on its object.");

    /// <summary>Stores the game manager, then runs the panel's own initialisation.</summary>
    public void Initialize(GameManager manager)
    {
        GameManager = manager;
        IsInitialized = true;
        OnInitialize();
    }

    /// <summary>Shows the panel, faded in when <paramref name="withAnimation"/>.</summary>
    public void ShowPanel(bool withAnimation)
    {
        IsShown = true;
        OnShowPanel(withAnimation);
        OnPanelShown?.Invoke();
    }

    /// <summary>Hides the panel, faded out when <paramref name="withAnimation"/>.</summary>
    public void HidePanel(bool withAnimation)
    {
        IsShown = false;
        OnHidePanel(withAnimation);
        OnPanelHidden?.Invoke();
    }

    /// <summary>The panel's own initialisation; nothing by default.</summary>
    protected virtual void OnInitialize()
    {
    }

    /// <summary>Fades or sets the group to hidden; input stops at once.</summary>
    protected virtual void OnHidePanel(bool withAnimation) => FadeTo(0f, withAnimation);

    /// <summary>Fades or sets the group to shown; input starts at once, from the first frame of a fade-in.</summary>
    protected virtual void OnShowPanel(bool withAnimation) => FadeTo(1f, withAnimation);

    private void FadeTo(float alpha, bool withAnimation)
    {
        var group = OpacityGroup;
        // A new show or hide cancels a running fade and goes on from the alpha it reached.
        _panelAlphaTween.Kill();
        if (withAnimation)
        {
            InProcess = true;
            // Made once, so a fade allocates nothing.
            _fadeEnded ??= () => InProcess = false;
            _panelAlphaTween = group.TweenAlpha(alpha, FadeSeconds).SetRealTime().OnComplete(_fadeEnded);
        }
        else
        {
            InProcess = false;
            group.Alpha = alpha;
        }

        bool shown = alpha > 0f;
        group.Interactable = shown;
        group.ReceivesPointer = shown;
    }
}
