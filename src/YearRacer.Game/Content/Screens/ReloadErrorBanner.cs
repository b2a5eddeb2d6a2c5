using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// A red banner across the top of the screen, over every panel, saying why a level file was not reloaded. It belongs
/// to the scene it was made in; after a scene change the next error makes a new one.
/// </summary>
internal sealed class ReloadErrorBanner
{
    private const string Heading = "LEVEL NOT RELOADED - the old level stays in play. Fix the file and press F5.";
    private static readonly Color Background = new(0.55f, 0.06f, 0.08f, 0.92f);

    private readonly UICanvas _canvas;
    private readonly UILabel _label;

    private ReloadErrorBanner(UICanvas canvas, UILabel label)
    {
        _canvas = canvas;
        _label = label;
    }

    /// <summary>True while the banner is on screen.</summary>
    public bool IsShown => SceneObject.Exists(_canvas.SceneObject) && _canvas.SceneObject.ActiveSelf;

    /// <summary>The text on the banner.</summary>
    public string Text => _label.Text;

    /// <summary>Shows <paramref name="error"/> on <paramref name="banner"/>, or on a new banner when that one is gone with its scene.</summary>
    public static ReloadErrorBanner Show(World world, ReloadErrorBanner? banner, string error)
    {
        if (banner is null || !SceneObject.Exists(banner._canvas.SceneObject))
        {
            banner = Build(world);
        }

        banner._label.Text = $"{Heading}\n{error}";
        banner._canvas.SceneObject.SetActive(true);
        return banner;
    }

    /// <summary>Takes the banner off the screen.</summary>
    public void Hide()
    {
        if (SceneObject.Exists(_canvas.SceneObject))
        {
            _canvas.SceneObject.SetActive(false);
        }
    }

    private static ReloadErrorBanner Build(World world)
    {
        var canvas = UICanvas.Create(world, "ReloadErrorCanvas");
        // Over the game's panels and the tutorial; the debug panel still opens above it.
        canvas.SortOrder = 1000;
        var strip = UIRect.Create(world, "ReloadError", canvas.Transform);
        strip.AnchorMin = new Vector2(0f, 1f);
        strip.AnchorMax = new Vector2(1f, 1f);
        strip.Pivot = new Vector2(0.5f, 1f);
        strip.SizeDelta = new Vector2(-40f, 330f);
        strip.AnchoredPosition = new Vector2(0f, -230f);
        // The banner only informs: taps and drags go through it to the game.
        UiParts.Panel(strip, Background).RaycastTarget = false;
        var text = UiParts.Fill(strip.Transform, "Message");
        text.SizeDelta = new Vector2(-48f, -36f);
        var label = UiParts.Label(text, string.Empty, 34f, Palette.Text, bold: false);
        label.WordWrap = true;
        return new ReloadErrorBanner(canvas, label);
    }
}
