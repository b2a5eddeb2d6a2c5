using System.Numerics;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>The money counter: shows the wallet abbreviated while the panel is shown.</summary>
public sealed class MoneyPanel : UIPanel
{
    /// <summary>The money counter.</summary>
    public UILabel moneyText = null!;

    /// <summary>Sends earned money to the counter; the wallet is credited when it arrives.</summary>
    public void SpawnMoney(float moneyValue, Vector3 worldPos) => PlayerStats.Money += moneyValue;

    /// <inheritdoc/>
    protected override void OnShowPanel(bool withAnimation)
    {
        base.OnShowPanel(withAnimation);
        // Money may have changed while the panel was hidden.
        OnMoneyChanged(PlayerStats.Money);
        PlayerStats.OnMoneyChanged += OnMoneyChanged;
    }

    /// <inheritdoc/>
    protected override void OnHidePanel(bool withAnimation)
    {
        base.OnHidePanel(withAnimation);
        PlayerStats.OnMoneyChanged -= OnMoneyChanged;
    }

    private void OnMoneyChanged(float value) => moneyText.Text = FunctionHelpers.ToMoney(value);
}
