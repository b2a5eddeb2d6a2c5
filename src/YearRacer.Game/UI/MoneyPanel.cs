using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>
/// The money counter: shows the wallet abbreviated, and flies each award as a coin from where it was earned to the
/// counter, crediting the wallet only when the coin arrives.
/// </summary>
public sealed partial class MoneyPanel : UIPanel
{
    private const int StartingIcons = 10;
    private const float SpreadPixels = 300f;
    private const float PunchSeconds = 0.2f;
    private const float FlightSeconds = 0.7f;
    private static readonly Vector3 Punch = new(0.4f);

    private readonly List<CurrencyHudParticle> _moneyPool = [];
    private Transform _moneyAreaTransform = null!;
    private Action<float>? _onMoneyChanged;
    private float _shownMoney = float.NaN;

    /// <summary>The money counter.</summary>
    public UILabel moneyText = null!;

    /// <summary>One flying coin; copies live under the panel, so they fade with it.</summary>
    public Template moneyTemplate = null!;

    /// <summary>The coins made so far.</summary>
    internal int PoolSize => _moneyPool.Count;

    /// <summary>Sends <paramref name="moneyValue"/> flying from <paramref name="worldPos"/> (the zero vector: near the screen centre).</summary>
    public void SpawnMoney(float moneyValue, Vector3 worldPos)
    {
        var particle = GetMoneyInPool();
        particle.carriedCurrency = moneyValue;
        var coin = particle.moneyTransform;
        coin.Position = StartPoint(worldPos);
        particle.SetActive(true);
        coin.PunchScale(Punch, PunchSeconds, 10, 1f);
        // The target is where the counter is now; it is not followed if it moves.
        coin.TweenMove(_moneyAreaTransform.Position, FlightSeconds).SetEase(Ease.InQuint).OnComplete(particle.landing);
    }

    /// <inheritdoc/>
    protected override void OnInitialize()
    {
        _moneyAreaTransform = moneyText.Transform;
        // Listened to for the panel's whole life and written only while shown: subscribing at each show would make a
        // new delegate list every time.
        _onMoneyChanged = OnMoneyChanged;
        PlayerStats.OnMoneyChanged += _onMoneyChanged;
        for (int i = 0; i < StartingIcons; i++)
        {
            var copy = moneyTemplate.Instantiate(World, Transform);
            copy.SetActive(false);
            _moneyPool.Add(Wrap(copy.Transform));
        }
    }

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        base.OnShowPanel(withAnimation);
        // Money may have changed while the panel was hidden.
        ShowMoney(PlayerStats.Money);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        PlayerStats.OnMoneyChanged -= _onMoneyChanged;
        base.OnDestroyed();
    }

    private void OnMoneyChanged(float value)
    {
        if (IsShown)
        {
            ShowMoney(value);
        }
    }

    // The same amount keeps its text, so showing the panel again makes no new string.
    private void ShowMoney(float value)
    {
        if (value != _shownMoney)
        {
            _shownMoney = value;
            FunctionHelpers.ShowMoney(moneyText, value);
        }
    }

    private Vector3 StartPoint(Vector3 worldPos)
    {
        if (worldPos.LengthSquared() < 1e-10f)
        {
            var r = World.Random.InsideUnitCircle();
            return new Vector3((World.Screen.Width / 2) + (SpreadPixels * r.X), (World.Screen.Height / 2) + (SpreadPixels * r.Y), 0f);
        }

        return Camera.FindMain(World)!.WorldToScreen(worldPos);
    }

    private CurrencyHudParticle GetMoneyInPool()
    {
        foreach (var particle in _moneyPool)
        {
            if (!particle.IsActive)
            {
                return particle;
            }
        }

        // Every coin is in flight: the pool grows by one and never shrinks.
        var extra = Wrap(moneyTemplate.Instantiate(World, Transform).Transform);
        _moneyPool.Add(extra);
        return extra;
    }

    // The landing action is made once per coin, so that a spawn allocates nothing.
    private CurrencyHudParticle Wrap(Transform coin)
    {
        var particle = new CurrencyHudParticle(coin);
        particle.landing = () => Land(particle);
        return particle;
    }

    private void Land(CurrencyHudParticle particle)
    {
        // Credited on arrival, even if the panel was hidden or the state changed during the flight.
        PlayerStats.Money += particle.carriedCurrency;
        RunLedger.For(World).Credit(particle.carriedCurrency);
        particle.SetActive(false);
        Tweens.CompleteAll(_moneyAreaTransform, runCompletionActions: false);
        _moneyAreaTransform.PunchScale(Punch, PunchSeconds, 10, 1f);
    }
}
