[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("YearRacer.Desktop.Tests")]
