[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("YearRacer.Desktop.Tests")]
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("YearRacer.RenderBench")]
