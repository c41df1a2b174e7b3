using Mewlark.Core;

namespace Mewlark.Tests.Core;

public class ProjectSettingsTests
{
    [Fact]
    public void ShortNamesComeFromTheSeriesNumberAtConstructionOnly()
    {
        var settings = new ProjectSettings();
        Assert.Equal("ミューラーク13", settings.ShortName);
        Assert.Equal("Mewlark13", settings.ShortNameEnglish);
        settings.SeriesNumber = 14;
        Assert.Equal("Mewlark13", settings.ShortNameEnglish);
    }
}
