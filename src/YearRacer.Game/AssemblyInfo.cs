[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("YearRacer.Game.Tests")]
