using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Pictures of 3D templates for the UI (car pictures, upgrade icons). A request returns its sprite at once, transparent;
/// the window host draws the template into it before the UI next draws, so the picture is there when it first shows.
/// Without a window the sprites stay transparent. Reach it through <see cref="For"/>.
/// </summary>
public sealed class TemplatePictures : IEngineSystem
{
    /// <summary>The view used unless a request names one: from the front, a little from the right and above.</summary>
    public static readonly Vector3 DefaultViewDirection = Vector3.Normalize(new Vector3(-0.55f, -0.45f, 1f));

    private readonly List<PictureRequest> _pending = [];

    /// <summary>The world's picture queue, created on first use.</summary>
    public static TemplatePictures For(World world) => world.GetOrAddSystem(_ => new TemplatePictures());

    /// <summary>Requests waiting for the host.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>
    /// A sprite of <paramref name="width"/> × <paramref name="height"/> pixels that will show <paramref name="template"/>
    /// seen along <paramref name="viewDirection"/> (the default view when null).
    /// </summary>
    public Sprite Request(Template template, int width, int height, Vector3? viewDirection = null)
    {
        var sprite = new Sprite($"Picture of {template.Name}", width, height, new byte[width * height * 4]);
        var direction = viewDirection is { } given && given.LengthSquared() > 0f ? Vector3.Normalize(given) : DefaultViewDirection;
        _pending.Add(new PictureRequest(template, sprite, direction));
        return sprite;
    }

    /// <summary>Moves every waiting request into <paramref name="into"/> (the host's call).</summary>
    public void TakePending(List<PictureRequest> into)
    {
        into.AddRange(_pending);
        _pending.Clear();
    }
}
