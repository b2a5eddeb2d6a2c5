using YearRacer.Autoplay;
using YearRacer.Reporting;

namespace YearRacer.Launch;

/// <summary>A world ready to run: the stop signals it listens to and what counts its runs and car models.</summary>
internal sealed record PreparedRun(StopSignals StopSignals, RunCounter Runs, CarModelWatch Models);
