using System.Globalization;

namespace PebbleCat.Tests;

/// <summary>Runs a stretch of a test as if the machine were set to another culture.</summary>
public sealed class Culture : IDisposable
{
    readonly CultureInfo usual = CultureInfo.CurrentCulture;

    Culture(string name) => CultureInfo.CurrentCulture = new(name);

    public static Culture Use(string name) => new(name);

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
