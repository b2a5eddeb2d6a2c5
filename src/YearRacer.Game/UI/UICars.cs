using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Game.UI;

/// <summary>
/// The in-game car progress widget: the current and the next car model with their years, and a slider of the car's year
/// between them. It follows the car of the level being played from the start of each run.
/// </summary>
public sealed class UICars : Component
{
    private CarShapeShift _shapeShift = null!;
    private PlayerController? _followed;
    private Action? _changeCarImages;
    private Action? _changeSlider;
    private List<GameConfigs.CarModelChanges>? _yearTextsOf;
    private string[] _yearTexts = [];

    /// <summary>Picture of the current car model.</summary>
    public UIImage currentCarSprite = null!;

    /// <summary>Picture of the next car model, or empty.</summary>
    public UIImage nextCarSprite = null!;

    /// <summary>The car's year between the current and the next model's year.</summary>
    public UISlider slider = null!;

    /// <summary>Year of the current model.</summary>
    public UILabel car1Text = null!;

    /// <summary>Year of the next model, or "???".</summary>
    public UILabel car2Text = null!;

    /// <summary>Follows the car of the level just loaded (a new object for each level) and refreshes at once.</summary>
    public void Init()
    {
        Follow(LevelManager.CurrentLevel!.playerController!);
        ChangeCarImages();
    }

    /// <summary>
    /// Listens to <paramref name="player"/>'s shape and year changes from now on and makes the model years' texts; the
    /// car calls this while its level loads, so the start of the run adds no listener and makes no string.
    /// </summary>
    public void Follow(PlayerController player)
    {
        if (ReferenceEquals(player, _followed))
        {
            return;
        }

        _changeCarImages ??= ChangeCarImages;
        _changeSlider ??= ChangeSlider;
        player.OnShapeShift += _changeCarImages;
        player.OnYearChange += _changeSlider;
        _followed = player;
        _shapeShift = player.shapeShift;
        var list = GameConfigs.Instance!.carYearList;
        if (!ReferenceEquals(list, _yearTextsOf) || _yearTexts.Length != list.Count)
        {
            _yearTextsOf = list;
            _yearTexts = [.. list.Select(change => change.year.ToString(CultureInfo.InvariantCulture))];
        }
    }

    /// <summary>
    /// Shows the current model and, unless it is one of the last two, the next one. The slider runs from the current
    /// model's year to the next threshold; with no threshold left (the last model) it shows full.
    /// </summary>
    public void ChangeCarImages()
    {
        var list = GameConfigs.Instance!.carYearList;
        int i = _shapeShift.checkCarIndex;
        // The last entry is never offered as the next model.
        bool nextShown = i + 1 < list.Count - 1;
        // The maximum goes first so the minimum is never clamped by the previous range.
        slider.MaxValue = i + 1 < list.Count ? list[i + 1].year : list[i].year;
        slider.MinValue = i + 1 < list.Count ? list[i].year : list[i].year - 1;
        ShowPicture(currentCarSprite, list[i].img);
        car1Text.Text = YearText(i);
        ShowPicture(nextCarSprite, nextShown ? list[i + 1].img : null);
        car2Text.Text = nextShown ? YearText(i + 1) : "???";
        ChangeSlider();
    }

    /// <summary>Moves the slider to the car's year; at the last model, which the car keeps for good, it stays full.</summary>
    public void ChangeSlider() =>
        slider.Value = _shapeShift.checkCarIndex >= GameConfigs.Instance!.carYearList.Count - 1 ? slider.MaxValue : CurrentYear;

    // A list changed since it was followed gets its text made on the spot.
    private string YearText(int index)
    {
        var list = GameConfigs.Instance!.carYearList;
        return ReferenceEquals(list, _yearTextsOf) && index < _yearTexts.Length ? _yearTexts[index] : list[index].year.ToString(CultureInfo.InvariantCulture);
    }

    // An image without a sprite would draw a plain rectangle; no picture means nothing drawn.
    private static void ShowPicture(UIImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    private static int CurrentYear => LevelManager.CurrentLevel!.playerController!.year;
}
