/*
 * Checks that the version cut out of an assembly's full name keeps at most three parts and copes
 * with names that have fewer, first on written names, then against what the runtime reports for a
 * real assembly.
 */
using Sorvane.Platform.Services;

namespace Sorvane.Tests.Platform;

public class DeviceTests
{
    [Theory]
    [InlineData("Sorvane.Platform, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", "1.0.0")]
    [InlineData("Game, Version=2.13.4.7, Culture=neutral", "2.13.4")]
    [InlineData("Game, Version=3.1", "3.1")]
    public void The_version_is_cut_from_an_assemblys_full_name(string fullName, string version) =>
        Assert.Equal(version, Device.VersionIn(fullName));

    [Fact]
    public void The_version_cut_by_hand_is_the_one_that_the_assembly_names()
    {
        var assembly = typeof(Device).Assembly;
        Assert.Equal(assembly.GetName().Version!.ToString(3), Device.VersionIn(assembly.FullName!));
    }
}
