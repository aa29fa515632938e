/*
 * Tests two stores that hand out objects by bucket and key, one over HTTP and one from a local
 * folder. Both are used through IObjectStorage: a request starts at once and is finished by
 * stepping the host, which the helper Get does. Success is seen in Content, and a missing or
 * refused object leaves it null.
 */
using System.Text;
using Twofold.Engine.Testing;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Platform;

public class ObjectStorageTests
{
    /// <summary>
    /// A refused or missing object must finish too, or this would wait until the host gives up.
    /// </summary>
    static ObjectRequest Get(TestHost host, IObjectStorage storage, string bucket, string key)
    {
        var request = storage.GetObject(bucket, key);
        host.StepUntilReal(() => request.IsDone, "object " + key);
        return request;
    }

    [Fact]
    public void The_http_bucket_gets_the_object_at_endpoint_bucket_and_key()
    {
        using var host = new TestHost();
        using var server = new LoopbackHttp(hit => hit.Path == "/twofold-levels/Images/00042.jpg" ? HttpReply.Ok("jpeg bytes") : HttpReply.Failing(404));
        // The endpoint is given with a slash at its end, and the server answers only the exact
        // path, so a doubled slash would come back as 404.
        var storage = new HttpObjectStorage(host.Engine.Web, server.Url + "/", TimeSpan.FromSeconds(TestServices.PatientSeconds));

        var found = Get(host, storage, "twofold-levels", "Images/00042.jpg");
        Assert.Equal("jpeg bytes", Encoding.UTF8.GetString(found.Content!));
        Assert.Equal("GET", server.Hits.Single().Method);

        var missing = Get(host, storage, "twofold-levels", "Images/00043.jpg");
        Assert.Null(missing.Content);
        Assert.Contains("404", missing.Error);
    }

    /// <summary>
    /// The keys try parent folders at the start and in the middle, an empty segment, and a
    /// backslash with a drive letter. Each goes to both stores, which must finish the request with
    /// no content.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Images/../../etc/passwd")]
    [InlineData("Images//00042.jpg")]
    [InlineData("C:\\x")]
    [InlineData("")]
    public void A_key_that_would_leave_the_bucket_is_refused_without_a_request(string key)
    {
        using var host = new TestHost();
        using var server = new LoopbackHttp(_ => HttpReply.Ok("x"));
        var folder = Path.Combine(host.DataFolder, "bucket");
        Directory.CreateDirectory(folder);
        // A real file next to the bucket folder, just where "../secret" would lead. Without it,
        // the null content could simply mean that no file was found.
        File.WriteAllText(Path.Combine(host.DataFolder, "secret"), "kept out");
        foreach (IObjectStorage storage in new IObjectStorage[] { new HttpObjectStorage(host.Engine.Web, server.Url, TimeSpan.FromSeconds(TestServices.PatientSeconds)), new FolderObjectStorage(folder, host.Engine) })
        {
            var request = Get(host, storage, "twofold-levels", key);
            Assert.Null(request.Content);
        }
        // The HTTP store must refuse the key before sending anything; a server that answers every
        // path would otherwise have recorded a hit.
        Assert.Empty(server.Hits);
    }

    [Fact]
    public void A_folder_bucket_serves_the_file_at_the_key_and_nothing_for_a_missing_one()
    {
        using var host = new TestHost();
        var folder = Path.Combine(host.DataFolder, "bucket");
        Directory.CreateDirectory(Path.Combine(folder, "LevelSaveLists"));
        File.WriteAllText(Path.Combine(folder, "LevelSaveLists", "Levels.json"), "{\"saveArr\":[]}");
        var storage = new FolderObjectStorage(folder, host.Engine);

        // The folder itself is the bucket: the name "any" matches no folder on disk, and the file
        // is still found at its key.
        Assert.Equal("{\"saveArr\":[]}", Encoding.UTF8.GetString(Get(host, storage, "any", "LevelSaveLists/Levels.json").Content!));
        Assert.Null(Get(host, storage, "any", "LevelSaveLists/dailylevels.json").Content);
    }
}
