using Raylib_cs;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Raylib;

/// <summary>Saves what the window shows as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Writes the current frame to <paramref name="path"/> (call after drawing, before the frame ends); reports and
    /// returns false when the file cannot be written.
    /// </summary>
    public static bool Save(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            // Pending batched drawing must reach the frame buffer before it is read back.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib_cs.Raylib.LoadImageFromScreen();
            bool saved = Raylib_cs.Raylib.ExportImage(image, full);
            Raylib_cs.Raylib.UnloadImage(image);
            if (!saved)
            {
                EngineLog.Error($"Could not write the screenshot '{full}'.");
                return false;
            }

            EngineLog.Info($"Screenshot saved to '{full}'.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error($"Could not write the screenshot '{path}': {exception.Message}");
            return false;
        }
    }
}
