using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib.Text;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>
/// Draws every canvas of the world over the 3D scene: graphics in tree order (parents first), each with its colour,
/// transition tint and the alpha of the opacity groups above it; text through the world's <see cref="TextDrawer"/>.
/// </summary>
public sealed class UIOverlay : IScreenOverlay, IDisposable
{
    private readonly SpriteTextures _textures = new();
    private ImageDrawer? _images;
    private LabelDrawer? _labels;
    private UIMask? _clipMask;
    private CutoutShader? _cutout;

    /// <summary>The UI draws after other screen overlays' default order, debug overlays go above it.</summary>
    public int Order => 100;

    /// <inheritdoc/>
    public void Draw(World world, int width, int height)
    {
        if (world.GetSystem<UIEventSystem>() is not { } events)
        {
            return;
        }

        // Lay out again: the game's updates since the input step may have moved, shown or hidden elements.
        events.RefreshLayout();
        _images ??= new ImageDrawer(_textures);
        _labels ??= new LabelDrawer(TextDrawer.For(world), _textures);
        var elements = events.Elements;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            var graphic = element.Graphic;
            var color = graphic.DrawColor;
            float alpha = color.A * element.GroupAlpha;
            if (alpha <= 0.002f || element.ScreenRect.Width <= 0f || element.ScreenRect.Height <= 0f)
            {
                continue;
            }

            if (graphic.GetComponent<UIMask>() is { IsActiveAndEnabled: true, ShowMaskGraphic: false })
            {
                continue;
            }

            var dest = ImageDrawer.ToWindow(element.ScreenRect, height);
            float scale = float.Abs(graphic.Transform.LossyScale.X);
            var interaction = element.Mask is null ? MaskInteraction.None : graphic.MaskInteraction;
            Clip(interaction == MaskInteraction.VisibleInsideMask ? element.Mask : null, element.MaskRect, height);
            switch (graphic)
            {
                case UIImage cutout when interaction == MaskInteraction.VisibleOutsideMask:
                    _cutout ??= new CutoutShader();
                    _cutout.Begin(_textures.Get(CutoutShape.For(element.Mask!)), ImageDrawer.ToWindow(element.MaskRect, height), height);
                    _images.Draw(cutout, dest, scale, color.ToRaylib(element.GroupAlpha));
                    _cutout.End();
                    break;
                case UIImage image:
                    _images.Draw(image, dest, scale, color.ToRaylib(element.GroupAlpha));
                    break;
                case UILabel label:
                    _labels.Draw(label, dest, scale, color.WithAlpha(alpha));
                    break;
            }
        }

        Clip(null, default, height);
    }

    /// <summary>Clips to a mask's rectangle, changing the clip only when the mask changes (each change flushes the batch).</summary>
    private void Clip(UIMask? mask, YearRacer.Engine.UI.Rect rect, int height)
    {
        if (mask == _clipMask)
        {
            return;
        }

        if (_clipMask is not null)
        {
            Raylib_cs.Raylib.EndScissorMode();
        }

        _clipMask = mask;
        if (mask is not null)
        {
            var window = ImageDrawer.ToWindow(rect, height);
            Raylib_cs.Raylib.BeginScissorMode((int)float.Floor(window.X), (int)float.Floor(window.Y), (int)float.Ceiling(window.Width), (int)float.Ceiling(window.Height));
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _textures.Dispose();
        _cutout?.Dispose();
    }
}
