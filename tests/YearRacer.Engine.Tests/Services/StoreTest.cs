using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Services;

/// <summary>
/// A fresh data folder and a captured log for each test of the file-backed services. The log is process-wide, so
/// every subclass joins the <see cref="ProcessWideState"/> collection.
/// </summary>
public abstract class StoreTest : IDisposable
{
    protected TempFolder Folder { get; } = new();

    protected LogCapture Log { get; } = new();

    public void Dispose()
    {
        Log.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
