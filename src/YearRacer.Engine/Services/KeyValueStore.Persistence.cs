using System.Globalization;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

public sealed partial class KeyValueStore
{
    /// <summary>The save file's name in the data folder.</summary>
    public const string FileName = "save.json";

    private readonly IStoreFiles _files;
    private readonly TimeProvider _clock;
    private readonly SaveRules? _rules;
    private readonly string? _folder;
    private bool _writeProblemReported;
    private bool _keptInMemory;

    // The saves are written into kept buffers, so a save in play allocates nothing.
    private readonly SaveBuffers _buffers = new();

    // The bytes of the last save known good (read or written by this store): the next backup, so a file changed or
    // damaged behind the store's back never becomes the backup. Empty while there is none.
    private ReadOnlyMemory<byte> _lastGood;

    private string? _backupPath;
    private string? _temporaryPath;
    private string? _backupTemporaryPath;

    /// <summary>The save file's full path; null for a store kept in memory only.</summary>
    public string? SavePath { get; }

    // Named with the save's path (only used when there is one): made at their first use, the names were strings that
    // a save in the middle of play allocated.
    private string BackupPath => _backupPath!;

    private string TemporaryPath => _temporaryPath!;

    private string BackupTemporaryPath => _backupTemporaryPath!;

    private void NameFilesBeside(string savePath)
    {
        _backupPath = savePath + ".bak";
        _temporaryPath = savePath + ".tmp";
        _backupTemporaryPath = _backupPath + ".tmp";
    }

    // Reads save.json, else save.json.bak, else starts empty. A damaged save file is renamed aside rather than
    // deleted, so nothing the player had is lost, and the whole story is told in one warning.
    private void Load()
    {
        if (!TryEnsureFolder())
        {
            return;
        }

        if (_files.KindOf(SavePath!) == FileKind.Other)
        {
            _keptInMemory = true;
            _writeProblemReported = true;
            EngineLog.Warning($"The game goes on without saving: '{SavePath}' is not a regular file (a folder, pipe or device), so it is neither read nor replaced; progress is kept in memory only.");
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
            switch (_files.KindOf(path))
            {
                case FileKind.Missing:
                    return null;
                case FileKind.Other:
                    problem = "it is not a regular file";
                    return null;
            }

            byte[] bytes = _files.ReadAllBytes(path);
            var contents = SaveFileFormat.TryParse(bytes, out string parseProblem);
            problem = contents is null ? parseProblem : _rules?.FirstProblem(contents);
            if (problem is not null)
            {
                return null;
            }

            _lastGood = bytes;
            _buffers.KeepNone();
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

    // Every file is written whole under a temporary name, pushed to the disk and renamed into place, the backup
    // (the last good save) before the save: whenever the process stops, save.json and save.json.bak each hold a
    // complete good save, the older or the newer one.
    private void Write()
    {
        if (SavePath is null || _keptInMemory)
        {
            return;
        }

        var bytes = _buffers.Write(_contents);
        try
        {
            EnsureFolder();
            WriteWhole(TemporaryPath, bytes);
            if (!_lastGood.IsEmpty)
            {
                WriteWhole(BackupTemporaryPath, _lastGood);
                _files.Move(BackupTemporaryPath, BackupPath, overwrite: true);
            }

            _files.Move(TemporaryPath, SavePath, overwrite: true);
            _lastGood = bytes;
            _buffers.KeepWritten();
            _files.FlushFolder(_folder!);
        }
        catch (Exception exception)
        {
            DeleteTemporaryFiles();
            ReportWriteProblem($"the save file '{SavePath}' cannot be written ({exception.Message})");
        }
    }

    // The folder is made again if it went away behind the store's back; one that is there is left alone.
    private void EnsureFolder()
    {
        if (_files.KindOf(_folder!) != FileKind.Other)
        {
            _files.CreateDirectory(_folder!);
        }
    }

    // Whatever a killed run left at the temporary path is removed first (never opened: it might be a pipe).
    private void WriteWhole(string path, ReadOnlyMemory<byte> bytes)
    {
        _files.Delete(path);
        using var stream = _files.CreateNew(path);
        _files.Write(stream, bytes);
        _files.FlushToDisk(stream);
    }

    private void DeleteTemporaryFiles()
    {
        try
        {
            _files.Delete(TemporaryPath);
            _files.Delete(BackupTemporaryPath);
        }
        catch (Exception)
        {
            // The next successful write replaces them.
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
