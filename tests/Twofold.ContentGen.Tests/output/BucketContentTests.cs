using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Output;

public sealed class BucketContentTests(BuiltInFolder builtIn) : IClassFixture<BuiltInFolder>
{
    [Fact]
    public void every_published_pair_with_the_built_in_ones_passes_the_content_check()
    {
        using var bucket = new TempFolder();
        var report = BucketContent.Write(bucket.Path);
        // The shipped pairs are drawn too, for their records; their pictures stay in the app.
        var published = PictureCatalog.BuiltInLevelCount + PictureCatalog.PoolSize + PictureCatalog.DailyPoolSize;
        Assert.Equal(published, report.PairsGenerated + report.PairsReused);

        var (faults, pairs, _) = ContentChecker.Check([builtIn.Folder.Path, bucket.Path]);

        Assert.Empty(faults);
        Assert.Equal(published, pairs);
    }
}
