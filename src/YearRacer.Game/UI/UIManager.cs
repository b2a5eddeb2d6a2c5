using System.Numerics;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI;

/// <summary>
/// Owns the seven top-level panels: registers them, initialises them once the game manager is ready, switches the
/// visible set by game state, completes the loading screen and sends earned money flying to the counter.
/// </summary>
public sealed class UIManager : Component
{
    private readonly List<UIPanel> _allPanels = [];

    /// <summary>The menu screen.</summary>
    public MenuPanel menuPanel = null!;

    /// <summary>The in-game heads-up display.</summary>
    public InGamePanel inGamePanel = null!;

    /// <summary>The finish-success screen.</summary>
    public UIPanel winPanel = null!;

    /// <summary>The finish-failure screen.</summary>
    public UIPanel failPanel = null!;

    /// <summary>The money counter.</summary>
    public MoneyPanel moneyPanel = null!;

    /// <summary>The settings button layer.</summary>
    public SettingsPanel settingsPanel = null!;

    /// <summary>The loading screen.</summary>
    public LoadingPanel loadingPanel = null!;

    /// <summary>Registers the panels in the order of every later walk, and listens to state changes.</summary>
    protected override void OnCreate()
    {
        _allPanels.Add(loadingPanel);
        _allPanels.Add(menuPanel);
        _allPanels.Add(inGamePanel);
        _allPanels.Add(winPanel);
        _allPanels.Add(failPanel);
        _allPanels.Add(moneyPanel);
        _allPanels.Add(settingsPanel);
        GameManager.OnGameStateChanged += GameManager_OnGameStateChanged;
    }

    /// <summary>Initialises every panel in registration order, then hides them all at once.</summary>
    public void Initialize(GameManager gameManager)
    {
        foreach (var panel in _allPanels)
        {
            panel.Initialize(gameManager);
        }

        loadingPanel.OnLoadingCompleted += OnLoadingCompleted;
        HideAllPanels(true);
    }

    /// <summary>Hides every panel when forced, otherwise only those fully shown.</summary>
    public void HideAllPanels(bool forceHide)
    {
        foreach (var panel in _allPanels)
        {
            // A panel in the middle of a fade is left alone unless forced.
            if (forceHide || (panel.IsShown && !panel.InProcess))
            {
                panel.HidePanel(false);
            }
        }
    }

    /// <summary>Shows <paramref name="panel"/>.</summary>
    public void ShowPanel(UIPanel panel, bool withAnimation) => panel.ShowPanel(withAnimation);

    /// <summary>The first registered panel of type <typeparamref name="T"/>, in registration order, or none.</summary>
    public T? GetPanel<T>() where T : UIPanel
    {
        foreach (var panel in _allPanels)
        {
            if (panel is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Sends <paramref name="moneyValue"/> flying from <paramref name="worldPos"/>; the collect sound plays now.</summary>
    public void SpawnMoney(float moneyValue, Vector3 worldPos)
    {
        moneyPanel.SpawnMoney(moneyValue, worldPos);
        // A table without this clip plays nothing.
        if (GameManager.Instance!.SoundTable.CollectMoney is { } clip)
        {
            AudioManager.For(World).Play(clip);
        }
    }

    private void GameManager_OnGameStateChanged(GameState oldGameState, GameState newGameState)
    {
        HideAllPanels(false);
        switch (newGameState)
        {
            case GameState.Loading:
                ShowPanel(loadingPanel, true);
                inGamePanel.ShowLevelNumber();
                break;
            case GameState.Menu:
                ShowPanel(menuPanel, false);
                ShowPanel(settingsPanel, false);
                ShowPanel(moneyPanel, false);
                break;
            case GameState.InGame:
                ShowPanel(inGamePanel, false);
                ShowPanel(settingsPanel, false);
                ShowPanel(moneyPanel, false);
                break;
            case GameState.FinishSuccess:
                ShowPanel(winPanel, false);
                ShowPanel(moneyPanel, false);
                break;
            case GameState.FinishFailure:
                ShowPanel(failPanel, false);
                ShowPanel(moneyPanel, false);
                break;
            case GameState.Paused:
                ShowPanel(settingsPanel, false);
                break;
        }
    }

    private void OnLoadingCompleted()
    {
        // The loading panel is marked hidden first, so the state change's hide pass skips its fade-out.
        loadingPanel.HidePanel(true);
        GameManager.ChangeGameState(GameState.Menu);
    }
}
