namespace YearRacer.Engine.Tests;
