using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>
/// One upgrade card: the item's name, icon, background, level and next price, and the button that asks its panel to
/// buy the next level. The panel decides whether the card can be clicked; the card only shows it.
/// </summary>
public sealed partial class UpgradeCardController : Component
{
    /// <summary>References: the item's name.</summary>
    public UILabel titleText = null!;

    /// <summary>References: the level line.</summary>
    public UILabel levelText = null!;

    /// <summary>References: the price line, with the inline money icon.</summary>
    public UILabel priceText = null!;

    /// <summary>References: the item's icon.</summary>
    public UIImage iconImage = null!;

    /// <summary>References: the card's background.</summary>
    public UIImage backgroundImage = null!;

    private UIButton? _button;

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The item this card shows.</summary>
    public UpgradeItemBase UpgradeItem { get; private set; } = null!;

    /// <summary>The button on the card's own object, fetched on first use.</summary>
    public UIButton Button => _button ??= GetComponent<UIButton>()
        ?? throw new InvalidOperationException($"The upgrade card '{SceneObject.Name}' has no button on its own object.");

    /// <summary>Raised with this card when its button is clicked.</summary>
    public event Action<UpgradeCardController>? OnClick;

    /// <summary>Shows <paramref name="upgradeItem"/> and starts listening to the button.</summary>
    public void Initialize(UpgradeItemBase upgradeItem)
    {
        UpgradeItem = upgradeItem;
        titleText.Text = upgradeItem.Name;
        iconImage.Sprite = upgradeItem.Icon;
        backgroundImage.Sprite = upgradeItem.Background;
        Button.OnClick += ButtonClicked;
        ListenToButtonState();
        UpdateData();
        IsInitialized = true;
    }

    /// <summary>Rewrites the level and price lines from the saved level.</summary>
    public void UpdateData()
    {
        // Written into stack buffers the labels copy, so a purchase makes no strings.
        Span<char> level = stackalloc char[32];
        level.TryWrite($"Level {UpgradeItem.Level}", out int written);
        levelText.SetText(level[..written]);
        FunctionHelpers.ShowMoney(priceText, UpgradeItem.Price, suffix: " <sprite=0>");
    }

    /// <summary>Makes the card clickable or not; it stays visible either way.</summary>
    public void SetActive(bool isActive) => Button.Interactable = isActive;

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        OnClick = null;
        if (_button is not null)
        {
            _button.OnClick -= ButtonClicked;
            _button.StateAnimation -= ShowState;
        }
    }

    private void ButtonClicked() => OnClick?.Invoke(this);
}
