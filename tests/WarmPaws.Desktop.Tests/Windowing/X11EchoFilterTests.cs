using WarmPaws.Desktop.Windowing;

namespace WarmPaws.Tests.Windowing;

public sealed class X11EchoFilterTests
{
    // "m5" is a report from the mouse itself at 5 ms, and "p5" one from the pointer that it drives.
    [Theory]
    [InlineData("m5 p5 m9 p9", "m5 m9")]
    [InlineData("m5 m9 m12 p5 p9 p12", "m5 m9 m12")]
    [InlineData("m5 m5 p5 p5", "m5 m5")]
    [InlineData("p5 p5 p9", "p5 p5 p9")]
    [InlineData("m5 p5 p20 p25", "m5 p20 p25")]
    [InlineData("m4294967295 m2 p4294967295 p2 p3", "m4294967295 m2 p3")]
    public void EachChangeOfTheButtonPassesOnceHoweverLateItsEchoComes(string reports, string expected)
    {
        var filter = new X11EchoFilter();

        var passed = reports.Split(' ').Where(report => filter.Passes(uint.Parse(report[1..]), report[0] == 'm'));

        Assert.Equal(expected, string.Join(' ', passed));
    }
}
