namespace YearRacer.Engine.Services;

/// <summary>The operating-system families whose conventions the services follow.</summary>
internal enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}
