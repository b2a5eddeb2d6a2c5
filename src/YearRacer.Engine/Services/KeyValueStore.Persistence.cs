using System.Globalization;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

public sealed partial class KeyValueStore
{
    /// <summary>The save file's name in the data folder.</summary>
    public const string FileName = "save.json";

    private readonly IStoreFiles _files;
    private readonly TimeProvider _clock;
    private readonly string? _folder;
    private bool _writeProblemReported;

    /// <summary>The save file's full path; null for a store kept in memory only.</summary>
    public string? SavePath { get; }

    private string BackupPath => SavePath + ".bak";

    private string TemporaryPath => SavePath + ".tmp";

    // Reads save.json, else save.json.bak, else starts empty. A damaged save file is renamed aside rather than
    // deleted, so nothing the player had is lost, and the whole story is told in one warning.
    private void Load()
    {
        if (!TryEnsureFolder())
        {
            return;
        }

        var saved = Read(SavePath!, out string? saveProblem);
        if (saved is not null)
        {
            _contents.ReplaceWith(saved);
            return;
        }

        string? story = null;
        if (saveProblem is not null)
        {
            story = $"The save file '{SavePath}' is unusable ({saveProblem}); {MoveAside()}";
        }

        var backup = Read(BackupPath, out string? backupProblem);
        if (backup is not null)
        {
            _contents.ReplaceWith(backup);
            _dirty = true; // Puts a good save.json back at the end of the first frame.
            EngineLog.Warning($"{story ?? $"The save file '{SavePath}' is missing"}; restored the backup '{BackupPath}'.");
        }
        else if (story is not null || backupProblem is not null)
        {
            string backupNote = backupProblem is null
                ? "there is no backup"
                : $"the backup '{BackupPath}' is unusable too ({backupProblem})";
            EngineLog.Warning($"{story ?? $"The save file '{SavePath}' is missing"}; {backupNote}; starting from defaults.");
        }
    }

    private bool TryEnsureFolder()
    {
        try
        {
            _files.CreateDirectory(_folder!);
            return true;
        }
        catch (Exception exception)
        {
            ReportWriteProblem($"the data folder '{_folder}' cannot be created ({exception.Message})");
            return false;
        }
    }

    /// <summary>The file's contents; null with a null problem when the file does not exist.</summary>
    private StoreContents? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (!_files.Exists(path))
            {
                return null;
            }

            var contents = SaveFileFormat.TryParse(_files.ReadAllBytes(path), out string parseProblem);
            problem = contents is null ? parseProblem : null;
            return contents;
        }
        catch (Exception exception)
        {
            problem = $"it cannot be read: {exception.Message}";
            return null;
        }
    }

    private string MoveAside()
    {
        string stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'.'fff'Z'", CultureInfo.InvariantCulture);
        string aside = $"{SavePath}.corrupt-{stamp}";
        try
        {
            _files.Move(SavePath!, aside, overwrite: false);
            return $"kept it as '{aside}'";
        }
        catch (Exception exception)
        {
            return $"it could not be moved aside ({exception.Message})";
        }
    }

    // Write a complete temporary file and push it to the disk, keep the current good file as the backup, then rename
    // the temporary file over it: a failure at any step leaves save.json as it was.
    private void Write()
    {
        if (SavePath is null)
        {
            return;
        }

        byte[] bytes = SaveFileFormat.Serialize(_contents);
        try
        {
            _files.CreateDirectory(_folder!);
            using (var stream = _files.Create(TemporaryPath))
            {
                _files.Write(stream, bytes);
                _files.FlushToDisk(stream);
            }

            if (_files.Exists(SavePath))
            {
                _files.Copy(SavePath, BackupPath);
            }

            _files.Move(TemporaryPath, SavePath, overwrite: true);
        }
        catch (Exception exception)
        {
            DeleteTemporaryFile();
            ReportWriteProblem($"the save file '{SavePath}' cannot be written ({exception.Message})");
        }
    }

    private void DeleteTemporaryFile()
    {
        try
        {
            _files.Delete(TemporaryPath);
        }
        catch (Exception)
        {
            // The next successful write replaces it.
        }
    }

    private void ReportWriteProblem(string problem)
    {
        if (_writeProblemReported)
        {
            return;
        }

        _writeProblemReported = true;
        EngineLog.Warning($"The game goes on without saving: {problem}. Progress is kept in memory and later changes try again.");
    }
}
