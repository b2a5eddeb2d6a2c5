/*
 * Keeps one GPU texture per engine texture key and owns it until Dispose, so callers of Get must
 * not unload the result.
 */
using Raylib_cs;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>Material textures on the GPU, uploaded on first use with mipmaps.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<Rendering.Texture, Texture2D> _textures = [];

    public Texture2D? Get(Rendering.Texture? texture)
    {
        if (texture is null)
        {
            // SceneShader.SetSurface takes null as untextured and binds its white texture.
            return null;
        }

        if (_textures.TryGetValue(texture, out var uploaded))
        {
            return uploaded;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            // Borrows the pinned pixels, four bytes each (2 x 2 reads 16), so the upload must stay
            // inside the fixed block and the image is not unloaded.
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            uploaded = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }

        // Updates the struct's mipmap count, which the trilinear filter checks, so it comes before
        // filtering and storing.
        Raylib_cs.Raylib.GenTextureMipmaps(ref uploaded);
        Raylib_cs.Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        _textures[texture] = uploaded;
        return uploaded;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }
}
