using System.Diagnostics;
using System.Runtime.InteropServices;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Tests;

/// <summary>
/// The README's build to ship, made from a copy of the sources: a self-contained publish holds the game and the
/// framework precompiled as one image and plays; a publish that is not self-contained, made next in the same tree,
/// plays too (the SDK's reuse of the first one's precompiled files once made it abort at its start).
/// </summary>
public sealed class ShipBuildTests : IDisposable
{
    private static readonly TimeSpan PublishLimit = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan PlayLimit = TimeSpan.FromMinutes(2);
    private readonly string _folder = Directory.CreateTempSubdirectory("yearracer-ship-").FullName;

    [Fact]
    public void SelfContainedThenFrameworkDependentPublishesBothPlay()
    {
        string tree = CopySources(Path.Combine(_folder, "tree"));
        string selfContained = Path.Combine(_folder, "self-contained");
        string frameworkDependent = Path.Combine(_folder, "framework-dependent");

        Publish(tree, selfContained, "--self-contained");
        Publish(tree, frameworkDependent, "--no-self-contained");

        Assert.NotEmpty(Directory.GetFiles(selfContained, "*.r2r.dll"));
        Assert.Empty(Directory.GetFiles(frameworkDependent, "*.r2r.dll"));
        PlaysOneLevel(selfContained);
        PlaysOneLevel(frameworkDependent);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // What a publish of the executable reads: the shared build settings, the projects it references and the content.
    private static string CopySources(string tree)
    {
        string root = Repository.Root;
        Directory.CreateDirectory(tree);
        foreach (string file in new[] { ".editorconfig", "Directory.Build.props", "Directory.Packages.props" })
        {
            File.Copy(Path.Combine(root, file), Path.Combine(tree, file));
        }

        foreach (string folder in new[] { "src", "samples", "content" })
        {
            foreach (string source in Directory.GetFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(root, source);
                if (relative.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
                {
                    continue;
                }

                string target = Path.Combine(tree, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(source, target);
            }
        }

        return tree;
    }

    private static void Publish(string tree, string output, string selfContained)
    {
        var (exitCode, text) = Run("dotnet", tree, PublishLimit,
            "publish", Path.Combine("src", "YearRacer"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            selfContained, "-o", output, "--disable-build-servers", "-nologo");
        Assert.True(exitCode == 0, $"dotnet publish {selfContained} failed ({exitCode}):\n{text}");
    }

    private void PlaysOneLevel(string published)
    {
        string data = Path.Combine(_folder, Path.GetFileName(published) + "-data");
        string program = Path.Combine(published, OperatingSystem.IsWindows() ? "YearRacer.exe" : "YearRacer");
        var (exitCode, text) = Run(program, published, PlayLimit, "--headless", "--autoplay", "--levels", "1", "--data-dir", data);
        Assert.True(exitCode == 0, $"{program} ended with {exitCode}:\n{text}");
    }

    private static (int ExitCode, string Output) Run(string program, string folder, TimeSpan limit, params string[] arguments) =>
        ChildProcess.Run(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder }, limit);
}
