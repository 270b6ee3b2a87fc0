using PebbleCat.Services;

namespace PebbleCat.Tests;

public sealed class SystemErrorTests
{
    /// <summary>Each system's own numbers, and the same numbers on the others, where they mean something else.</summary>
    [Theory]
    [InlineData(HostSystem.Linux, 28, StorageProblem.Full)]
    [InlineData(HostSystem.Linux, 122, StorageProblem.Full)]
    [InlineData(HostSystem.Linux, 69, null)]
    [InlineData(HostSystem.Linux, 30, StorageProblem.ReadOnlyFolder)]
    [InlineData(HostSystem.Linux, 13, StorageProblem.ReadOnly)]
    [InlineData(HostSystem.Linux, 1, StorageProblem.ReadOnly)]
    [InlineData(HostSystem.Linux, 11, StorageProblem.Busy)]
    [InlineData(HostSystem.Linux, 5, StorageProblem.DiskError)]
    [InlineData(HostSystem.Linux, 112, null)]
    [InlineData(HostSystem.MacOS, 28, StorageProblem.Full)]
    [InlineData(HostSystem.MacOS, 69, StorageProblem.Full)]
    [InlineData(HostSystem.MacOS, 122, null)]
    [InlineData(HostSystem.MacOS, 30, StorageProblem.ReadOnlyFolder)]
    [InlineData(HostSystem.MacOS, 35, StorageProblem.Busy)]
    [InlineData(HostSystem.MacOS, 11, null)]
    [InlineData(HostSystem.MacOS, 5, StorageProblem.DiskError)]
    // .NET's HResults, and the bare numbers that SQLite gives.
    [InlineData(HostSystem.Windows, unchecked((int)0x80070070), StorageProblem.Full)]
    [InlineData(HostSystem.Windows, 112, StorageProblem.Full)]
    [InlineData(HostSystem.Windows, unchecked((int)0x80070027), StorageProblem.Full)]
    [InlineData(HostSystem.Windows, 1295, StorageProblem.Full)]
    [InlineData(HostSystem.Windows, unchecked((int)0x80070013), StorageProblem.ReadOnlyFolder)]
    [InlineData(HostSystem.Windows, 5, StorageProblem.ReadOnly)]
    [InlineData(HostSystem.Windows, unchecked((int)0x80070020), StorageProblem.Busy)]
    [InlineData(HostSystem.Windows, 33, StorageProblem.Busy)]
    [InlineData(HostSystem.Windows, unchecked((int)0x80070015), StorageProblem.DiskError)]
    [InlineData(HostSystem.Windows, 23, StorageProblem.DiskError)]
    [InlineData(HostSystem.Windows, unchecked((int)0x8007045D), StorageProblem.DiskError)]
    [InlineData(HostSystem.Windows, 28, null)]
    [InlineData(HostSystem.Windows, 30, StorageProblem.DiskError)]
    [InlineData(HostSystem.Windows, 122, null)]
    // Another facility's number that ends as a full disk's does.
    [InlineData(HostSystem.Windows, unchecked((int)0x80040070), null)]
    public void EachSystemNamesItsOwnNumbers(HostSystem system, int number, StorageProblem? expected)
    {
        var table = SystemError.For(system);
        Assert.Equal(expected, table.Problem(number));
        // A refusal to read is a file that may not be opened; every other problem stays as it is.
        Assert.Equal(expected == StorageProblem.ReadOnly ? StorageProblem.NotRead : expected, table.Problem(number, reading: true));
    }
}
