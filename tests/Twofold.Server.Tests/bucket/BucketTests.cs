/*
 * Checks what the server answers under its bucket path: which folder an object comes from, which
 * keys are refused, and when a picture is drawn. The HTTP tests start a RunningServer, put files
 * into its content or published folder, and then request keys; one test calls BucketFiles directly
 * on two temporary folders. The picture tests also read the drawer's PairsDrawn count, since a
 * response alone can't tell a fresh drawing from a kept one.
 */
using System.Net;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Server.Bucket;

namespace Twofold.Server.Tests.Bucket;

public sealed class BucketTests
{
    /// <summary>
    /// Ends in a slash, so keys are appended without one. A key that itself begins with a slash,
    /// such as "/secret.txt", therefore gives a double slash in the request path.
    /// </summary>
    const string Bucket = "/" + ServerSettings.DefaultBucket + "/";

    [Fact]
    public async Task Objects_come_from_the_content_folder_before_the_published_files_with_their_type()
    {
        await using var server = await RunningServer.StartAsync();
        // Levels.json goes into both folders with different ids, so the body shows which one won:
        // id 2 is the content folder's. dailylevels.json is only in the published folder and shows
        // the fallback, and multiplayerlevels.json is in neither, so it must give 404.
        server.Put(server.PublishedFolder, "LevelSaveLists/Levels.json", """{"saveArr":[{"id":1}]}""");
        server.Put(server.PublishedFolder, "LevelSaveLists/dailylevels.json", """{"saveArr":[]}""");
        server.Put(server.ContentFolder, "LevelSaveLists/Levels.json", """{"saveArr":[{"id":2}]}""");

        var levels = await server.Client.GetAsync(Bucket + "LevelSaveLists/Levels.json");
        var daily = await server.Client.GetStringAsync(Bucket + "LevelSaveLists/dailylevels.json");
        var missing = await server.Client.GetAsync(Bucket + "LevelSaveLists/multiplayerlevels.json");

        Assert.Equal("""{"saveArr":[{"id":2}]}""", await levels.Content.ReadAsStringAsync());
        Assert.Equal("application/json", levels.Content.Headers.ContentType?.MediaType);
        Assert.Equal("""{"saveArr":[]}""", daily);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }

    [Fact]
    public void A_level_makers_own_level_file_without_the_lists_beside_it_names_what_the_game_will_miss()
    {
        using var content = new TempFolder();
        using var published = new TempFolder();
        string[] roots = [content.Path, published.Path];
        var nothingOwn = BucketFiles.MissingBesideOwnLevelFile(roots);
        Directory.CreateDirectory(content.Combine("LevelSaveLists"));
        File.WriteAllText(content.Combine("LevelSaveLists/Levels.json"), """{"saveArr":[]}""");
        Directory.CreateDirectory(published.Combine("LevelOrderLists"));
        // LevelList2.json lies in the second root only, yet it is not among the names expected
        // below: a file beside the level file counts as present when either root has it.
        File.WriteAllText(published.Combine("LevelOrderLists/LevelList2.json"), "{}");

        var missing = BucketFiles.MissingBesideOwnLevelFile(roots);

        Assert.Empty(nothingOwn);
        Assert.Equal(
            ["LevelSaveLists/dailylevels.json", "LevelSaveLists/multiplayerlevels.json", "LevelOrderLists/LevelList1.json", "LevelOrderLists/dailyLevelOrderList.json"],
            missing);
    }

    /// <summary>
    /// The keys try plain and percent-encoded dots, encoded slashes and a backslash, a leading
    /// slash, a NUL character, and a dot file that really exists in the content folder.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("%2e%2e/secret.txt")]
    [InlineData("Images/..%2f..%2fsecret.txt")]
    [InlineData("..%5csecret.txt")]
    [InlineData("%2fsecret.txt")]
    [InlineData("/secret.txt")]
    [InlineData("Images/%00.jpg")]
    [InlineData(".hidden.json")]
    public async Task A_key_that_tries_to_leave_the_bucket_is_refused(string key)
    {
        await using var server = await RunningServer.StartAsync();
        // The file has to exist: a key that did get out would then bring back its text, and the
        // check for "password" would fail. Without it a 404 would prove nothing.
        server.Put(server.Root, "secret.txt", "the level maker's password");
        server.Put(server.ContentFolder, ".hidden.json", "{}");

        var (status, response) = await RawHttp.GetAsync(server.Server.BaseUrl, Bucket + key);

        // Either refusal will do, since a key may be rejected as malformed (400) or just match no
        // object (404).
        Assert.True(status is 400 or 404, $"{key}: {status}");
        Assert.DoesNotContain("password", response);
    }

    [Fact]
    public async Task A_listed_picture_is_drawn_on_its_first_request_as_the_same_pair_and_kept()
    {
        await using var server = await RunningServer.StartAsync();
        // The list names picture 101, whose keys carry the id padded to five digits:
        // Images/00101.jpg and Images/00101Diff.jpg. No picture file is put in either folder, so
        // the server has to draw the pair.
        server.Put(server.PublishedFolder, "LevelOrderLists/LevelList1.json", """{"levelData":{"levelArr":[1,101]}}""");

        var first = await server.Client.GetAsync(Bucket + "Images/00101.jpg");
        var second = await server.Client.GetByteArrayAsync(Bucket + "Images/00101Diff.jpg");
        var again = await server.Client.GetByteArrayAsync(Bucket + "Images/00101.jpg");

        // The expected bytes come from running the generator here on the same recipe. The
        // comparison holds only while drawing is deterministic, that is, while one recipe gives
        // the same JPEG bytes on each run.
        var expected = PairGenerator.Generate(PictureCatalog.Recipe(101));
        Assert.Equal("image/jpeg", first.Content.Headers.ContentType?.MediaType);
        Assert.Equal(expected.First, await first.Content.ReadAsByteArrayAsync());
        Assert.Equal(expected.Second, second);
        Assert.Equal(expected.First, again);
        // Three requests, one drawing: the Diff picture comes from the pair drawn for the first
        // request, and the repeat is answered from what was kept.
        Assert.Equal(1, server.Server.Drawer.PairsDrawn);
    }

    [Fact]
    public async Task Requests_at_once_for_one_pair_draw_it_once()
    {
        await using var server = await RunningServer.StartAsync();
        // Pictures named only by the daily list can be drawn too. The first day has no pictures,
        // so an empty day must not stop the reading of the next one, which names 102 and 103.
        server.Put(server.ContentFolder, "LevelOrderLists/dailyLevelOrderList.json", """{"dailyArr":[{"imageIds":[]},{"imageIds":[102,103]}]}""");

        // Eight requests start without waiting for one another, four for each picture of the pair.
        // Those that come while the pair is being drawn must wait for that drawing; if they began
        // their own, the count below would pass 1.
        var responses = await Task.WhenAll(Enumerable.Range(0, 8).Select(i =>
            server.Client.GetAsync(Bucket + (i % 2 == 0 ? "Images/00102.jpg" : "Images/00102Diff.jpg"))));

        Assert.All(responses, r => Assert.Equal(HttpStatusCode.OK, r.StatusCode));
        Assert.Equal(1, server.Server.Drawer.PairsDrawn);
    }

    /// <summary>
    /// 00999 is well formed but not listed. The other three resemble the listed 101 and fail by
    /// their form: four digits instead of five, an added suffix, and another extension.
    /// </summary>
    [Theory]
    [InlineData("Images/00999.jpg")]
    [InlineData("Images/0101.jpg")]
    [InlineData("Images/00101_Thumbnail.jpg")]
    [InlineData("Images/00101.png")]
    public async Task A_picture_no_list_names_is_not_found_and_not_drawn(string key)
    {
        await using var server = await RunningServer.StartAsync();
        server.Put(server.ContentFolder, "LevelOrderLists/LevelList1.json", """{"levelData":{"levelArr":[1,101]}}""");

        var response = await server.Client.GetAsync(Bucket + key);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.Equal(0, server.Server.Drawer.PairsDrawn);
    }

    [Fact]
    public async Task A_level_makers_own_picture_is_served_as_it_is()
    {
        await using var server = await RunningServer.StartAsync();
        server.Put(server.ContentFolder, "LevelOrderLists/LevelList1.json", """{"levelData":{"levelArr":[1,101]}}""");
        // Picture 101 is listed, so only this file keeps the server from drawing it. The text is
        // no JPEG, which shows that the bytes are passed on without being decoded.
        server.Put(server.ContentFolder, "Images/00101.jpg", "hand-made");

        Assert.Equal("hand-made", await server.Client.GetStringAsync(Bucket + "Images/00101.jpg"));
        Assert.Equal(0, server.Server.Drawer.PairsDrawn);
    }
}
