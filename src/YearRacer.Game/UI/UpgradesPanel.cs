using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>
/// The upgrade cards of one upgrade set, inside a panel: one card per item in priority order, each clickable only while
/// the wallet covers its price, re-evaluated at every change of the money.
/// </summary>
public sealed class UpgradesPanel : Component
{
    /// <summary>References: the parent of the cards; whatever the scene placed there is replaced by them.</summary>
    public Transform itemsContainer = null!;

    /// <summary>References: the card; its root carries the <see cref="UpgradeCardController"/> and the button.</summary>
    public Template upgradeItemWidgetTemplate = null!;

    private List<UpgradeCardController> _upgradeButtons = [];

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The upgrade set shown.</summary>
    public UpgradesController UpgradesController { get; private set; } = null!;

    /// <summary>The cards, in creation (priority) order.</summary>
    public IReadOnlyList<UpgradeCardController> Cards => _upgradeButtons;

    /// <summary>Binds the panel to <paramref name="upgradesController"/>, once, from the containing panel.</summary>
    public void Initialize(UpgradesController upgradesController)
    {
        UpgradesController = upgradesController;
        CreateUpgradeButtons();
        OnMoneyChanged(PlayerStats.Money);
        PlayerStats.OnMoneyChanged += OnMoneyChanged;
        IsInitialized = true;
    }

    /// <summary>Rewrites every card's lines, then re-evaluates which cards can be paid.</summary>
    public void UpdatePanelData()
    {
        foreach (var card in _upgradeButtons)
        {
            card.UpdateData();
        }

        OnMoneyChanged(PlayerStats.Money);
    }

    /// <summary>A card is clickable while <paramref name="currency"/> is at least its price; equal money is enough.</summary>
    public void OnMoneyChanged(float currency)
    {
        foreach (var card in _upgradeButtons)
        {
            card.SetActive(currency >= card.UpgradeItem.Price);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => PlayerStats.OnMoneyChanged -= OnMoneyChanged;

    private void CreateUpgradeButtons()
    {
        TransformHelpers.DestroyAllChildren(itemsContainer);
        _upgradeButtons = [];
        foreach (var item in UpgradesController.AllUpgradeItems)
        {
            CreateUpgradeButton(item, itemsContainer, upgradeItemWidgetTemplate);
        }

        ArrangeInRow();
    }

    private void CreateUpgradeButton(UpgradeItemBase upgradeItem, Transform container, Template itemWidgetTemplate)
    {
        var copy = itemWidgetTemplate.Instantiate(World, container);
        var card = copy.GetComponent<UpgradeCardController>()
            ?? throw new InvalidOperationException($"The card template '{itemWidgetTemplate.Name}' builds no {nameof(UpgradeCardController)} on its root.");
        card.OnClick += UpgradeButton_OnClick;
        card.Initialize(upgradeItem);
        _upgradeButtons.Add(card);
    }

    // A justified row: the first card on the container's left edge, the last on its right, the others spread between.
    private void ArrangeInRow()
    {
        int count = _upgradeButtons.Count;
        for (int i = 0; i < count; i++)
        {
            if (_upgradeButtons[i].GetComponent<UIRect>() is not { } rect)
            {
                continue;
            }

            float t = count == 1 ? 0.5f : i / (float)(count - 1);
            var anchor = new Vector2(t, 0.5f);
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
            rect.Pivot = anchor;
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    private void UpgradeButton_OnClick(UpgradeCardController sender)
    {
        if (GameManager.Instance!.TryUpgradeItem(sender.UpgradeItem))
        {
            UpdatePanelData();
            sender.PlayPurchased();
        }
    }
}
