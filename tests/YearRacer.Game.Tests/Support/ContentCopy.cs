using YearRacer.Game.Content;

namespace YearRacer.Game.Tests.Support;

/// <summary>A content folder in a temporary place: the shipped configuration (edited if asked) and the given level files.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TempFolder _folder = new();

    public ContentCopy(params (string FileName, string Text)[] levels)
    {
        ConfigFile = _folder.Write("config.json", ShippedContent.ConfigText);
        foreach (var (fileName, text) in levels)
        {
            _folder.Write(Path.Combine("levels", fileName), text);
        }
    }

    public string ConfigFile { get; }

    public string Folder => _folder.Path;

    /// <summary>Sets the configuration's value at <paramref name="jsonPath"/>.</summary>
    public ContentCopy EditConfig(string jsonPath, string rawJson)
    {
        File.WriteAllText(ConfigFile, JsonEdit.Apply(File.ReadAllText(ConfigFile), jsonPath, rawJson));
        return this;
    }

    public GameContent Load() => GameContent.Load(Folder);

    public void Dispose() => _folder.Dispose();
}
