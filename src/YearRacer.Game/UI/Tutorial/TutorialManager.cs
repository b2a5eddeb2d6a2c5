using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.UI.Tutorial;

/// <summary>
/// The tutorial overlay. On the first start of the game it creates the tutorial content from its template and writes
/// the "Tutorial" key, so the content is made only once. Pages come from tutorial triggers: each freezes the game,
/// shows a text and can highlight a spot; a tap (anywhere, or on the spot) closes it, queued pages follow, and closing
/// the last one eases time back to normal over a second.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The store key written when the tutorial content is created; only its presence counts.</summary>
    public const string TutorialKey = "Tutorial";

    /// <summary>The tutorial content, created once on first play.</summary>
    public Template? tutorialTemplate;

    /// <summary>The overlay's root; active only while a page is shown.</summary>
    public SceneObject tutorialPanel = null!;

    /// <summary>The page text.</summary>
    public UILabel tutorialText = null!;

    /// <summary>The highlight mask's rectangle.</summary>
    public UIRect maskTransform = null!;

    /// <summary>Full-screen tap area that closes the page.</summary>
    public SceneObject fullscreenCloseTutorialPanel = null!;

    /// <summary>Tap area over the mask that closes the page.</summary>
    public SceneObject areaCloseTutorialPanel = null!;

    /// <summary>The mask's picture.</summary>
    public UIImage maskImage = null!;

    /// <summary>The picture of the mask-shaped close area.</summary>
    public UIImage maskCLoseImage = null!;

    /// <summary>The default mask shape.</summary>
    public Sprite defaultCircleSprite = BuiltInSprites.Circle;

    /// <summary>The text's anchored position as laid out in the scene.</summary>
    public Vector2 defaultTextAnchorPosition;

    /// <summary>The queued pages, next first, or none.</summary>
    public List<TutorialInfo>? tutorialList;

    /// <summary>Text alignments indexed by <see cref="TutorialTextPosition"/>.</summary>
    public readonly TextAlignment[] textAlignments = [TextAlignment.Bottom, TextAlignment.Midline, TextAlignment.Top];

    /// <summary>
    /// Moves of the text from its laid-out position, indexed by <see cref="TutorialTextPosition"/>: the car sits just
    /// below the middle of the screen, so a bottom text drops lower and a middle text rises between the car and the
    /// road ahead, and neither covers the car.
    /// </summary>
    public readonly Vector2[] textPositionShifts = [new(0f, -130f), new(0f, 380f), Vector2.Zero];

    private SceneObject? _content;

    /// <summary>Raised after a page is shown.</summary>
    public event Action? OnEnterTutorialPage;

    /// <summary>Raised when a close moves on to the next queued page.</summary>
    public event Action? OnTutorialPageChanged;

    /// <summary>Raised when the last page is closed.</summary>
    public event Action? OnCloseTutorialPage;

    /// <summary>The tutorial content made this session, or null.</summary>
    public SceneObject? Content => SceneObject.Exists(_content) ? _content : null;

    /// <summary>True while a page is shown.</summary>
    public bool IsPageShown => tutorialPanel.ActiveSelf;

    /// <summary>The first-play check: the content is created only when the store has no "Tutorial" key.</summary>
    protected override void OnStart() => StartIfNotSeen();

    /// <summary>Creates the tutorial content, writing the key first; without a template nothing happens.</summary>
    public void StartTutorial()
    {
        if (tutorialTemplate is null)
        {
            return;
        }

        // Written at creation, so a player who quits in the middle of the tutorial never sees it again.
        GameServices.Store.SetInt(TutorialKey, 1);
        _content = tutorialTemplate.Instantiate(World, Transform);
    }

    /// <summary>Queues <paramref name="pages"/> (the list itself) and shows the first.</summary>
    public void ShowTutorialInfo(List<TutorialInfo> pages)
    {
        tutorialList = pages;
        ShowNextTutorialInfo();
    }

    /// <summary>Queues a copy of <paramref name="pages"/> and shows the first.</summary>
    public void ShowTutorialInfo(TutorialInfo[] pages)
    {
        tutorialList = [.. pages];
        ShowNextTutorialInfo();
    }

    /// <summary>Shows one page, leaving the queue alone; the game pauses at once.</summary>
    public TutorialManager ShowTutorialInfo(TutorialInfo tutorialInfo)
    {
        if ((uint)tutorialInfo.textPosition >= (uint)textAlignments.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(tutorialInfo), tutorialInfo.textPosition, "A tutorial text position is Bottom, Mid or Top.");
        }

        tutorialText.Text = tutorialInfo.text;
        tutorialText.Rect!.AnchoredPosition = tutorialInfo.changeTextPadding
            ? tutorialInfo.textPadding
            : defaultTextAnchorPosition + textPositionShifts[(int)tutorialInfo.textPosition];
        tutorialText.Alignment = textAlignments[(int)tutorialInfo.textPosition];
        tutorialPanel.SetActive(true);
        ChangeMaskSprite(defaultCircleSprite);
        PlaceMask(tutorialInfo);
        fullscreenCloseTutorialPanel.SetActive(!tutorialInfo.clickMaskToClose);
        areaCloseTutorialPanel.SetActive(tutorialInfo.clickMaskToClose);
        GameManager.GamePauseState(true, false, 1f);
        OnEnterTutorialPage?.Invoke();
        return this;
    }

    /// <summary>Sets the picture of both mask images.</summary>
    public void ChangeMaskSprite(Sprite newSprite)
    {
        maskImage.Sprite = newSprite;
        maskCLoseImage.Sprite = newSprite;
    }

    /// <summary>Closes the page: the next queued page follows, or the overlay goes and the game eases back to speed.</summary>
    public void CloseTutorialPage()
    {
        maskTransform.AnchorMin = new Vector2(0.5f, 0.5f);
        maskTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        if (tutorialList is { Count: > 0 })
        {
            ShowNextTutorialInfo();
            OnTutorialPageChanged?.Invoke();
            return;
        }

        tutorialPanel.SetActive(false);
        GameManager.GamePauseState(false, true, 1f);
        OnCloseTutorialPage?.Invoke();
    }

    private void ShowNextTutorialInfo()
    {
        var entry = tutorialList![0];
        tutorialList.RemoveAt(0);
        ShowTutorialInfo(entry);
    }

    private void StartIfNotSeen()
    {
        if (GameServices.Store.HasKey(TutorialKey))
        {
            return;
        }

        defaultTextAnchorPosition = tutorialText.Rect!.AnchoredPosition;
        StartTutorial();
    }

    private void PlaceMask(in TutorialInfo page)
    {
        if (!page.showMask)
        {
            maskTransform.SetSize(Vector2.Zero);
            return;
        }

        if (page.targetObject is not { } target || !target.SceneObject.IsAlive)
        {
            maskTransform.AnchoredPosition = page.maskPosition;
        }
        else if (target.SceneObject.GetComponent<UIRect>() is not null)
        {
            maskTransform.Transform.Position = target.Position;
        }
        else if (Engine.Rendering.Camera.FindMain(World) is { } camera)
        {
            // On a screen-space overlay world positions are window pixels, so the projection puts the mask over the object.
            maskTransform.Transform.Position = camera.WorldToScreen(target.Position);
        }

        maskTransform.SetSize(page.maskScale);
    }
}
