using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Flow;

/// <summary>
/// The start-up scene's controller: fixes the frame-rate settings and the tweening capacity for the whole process,
/// starts the publisher SDK and, once it reports ready, fades the logo in and out and loads the next scene.
/// </summary>
public sealed class LogoSceneController : Component
{
    private const float WaitSeconds = 1f;
    private const float FadeSeconds = 1f;

    /// <summary>Tweens made ready before play for the whole process (a scene started without this one makes them itself).</summary>
    public const int TweenRoom = 250;

    /// <summary>Sequences made ready before play, with <see cref="TweenRoom"/>.</summary>
    public const int SequenceRoom = 25;

    /// <summary>The logo whose transparency is animated; it starts transparent.</summary>
    public UIImage logoImage = null!;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        World.Time.TargetFrameRate = 60;
        World.Time.VerticalSync = false;
        var tweens = World.Tweens();
        tweens.Initialise();
        tweens.SetCapacity(TweenRoom, SequenceRoom);
        var sdk = GameServices.Sdk;
        sdk.AddReadyListener(OnCorvaneReady);
        sdk.Initialise();
    }

    private readonly Action _fadeOut;
    private readonly Action _loadNextScene;

    /// <summary>The fade's steps are made with the controller: a delegate made when the logo shows would allocate in a frame.</summary>
    public LogoSceneController()
    {
        _fadeOut = FadeOut;
        _loadNextScene = LoadNextScene;
    }

    // 4 s from the ready signal to the scene load: wait, fade in, wait, fade out.
    private void OnCorvaneReady() =>
        logoImage.TweenAlpha(1f, FadeSeconds).SetDelay(WaitSeconds).SetEase(Ease.Linear).OnComplete(_fadeOut);

    private void FadeOut() =>
        logoImage.TweenAlpha(0f, FadeSeconds).SetDelay(WaitSeconds).SetEase(Ease.OutQuad).OnComplete(_loadNextScene);

    private void LoadNextScene() => World.LoadScene(World.ActiveSceneIndex + 1);
}
