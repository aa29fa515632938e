/*
 * Sends real HTTP requests to a loopback server and checks what comes back and on which thread and
 * frame. Start sends a request with a completion callback and also sets a Waiter's frame task
 * waiting for it; StepUntilDone then runs frames until the request is done, and
 * AssertCompletedOnEngineThread compares what callback and task noted. Results cross from the
 * network to the engine through the main-thread queue, so a request changes only when that queue
 * is drained. The last test drains a queue of its own, without an engine.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Net;
using Twofold.Engine.Tasks;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Net;

public class WebRequestsTests
{
    /// <summary>Waits in a frame task for a request and notes where and when it resumed.</summary>
    sealed class Waiter : Behaviour
    {
        public int ResumedOnThread;
        public long ResumedInFrame;

        public void WaitFor(WebRequest request) => StartTask(Run(request));

        IEnumerator<Wait?> Run(WebRequest request)
        {
            // The task stays here until the request is done; the lines after it run as part of the
            // frame that resumes it.
            yield return Wait.For(request);
            ResumedOnThread = Environment.CurrentManagedThreadId;
            ResumedInFrame = Time.FrameCount;
        }
    }

    /// <summary>
    /// Filled in by the completion callback; all fields keep their zero values if it is never
    /// called.
    /// </summary>
    sealed class Completion
    {
        public int Thread;
        public long Frame;
        public bool SeenDone;
    }

    /// <summary>
    /// The send function receives the callback and returns the request, so each test picks its own
    /// kind of request. No frame runs between sending and waiting, so callback and waiter both see
    /// the completion live.
    /// </summary>
    static (WebRequest Request, Waiter Waiter, Completion Completion) Start(TestHost host, Func<Action<WebRequest>, WebRequest> send)
    {
        var completion = new Completion();
        var request = send(r =>
        {
            completion.Thread = Environment.CurrentManagedThreadId;
            completion.Frame = host.Engine.Time.FrameCount;
            // Noted inside the callback, because the request must already count as done when its
            // callback runs, not just afterwards.
            completion.SeenDone = r.IsDone;
        });
        var waiter = host.Engine.CreateObject("waiter").AddComponent<Waiter>();
        waiter.WaitFor(request);
        return (request, waiter, completion);
    }

    /// <summary>
    /// Replies take real time, so a fixed number of steps could end too early; this steps until the
    /// request reports itself done.
    /// </summary>
    static void StepUntilDone(TestHost host, WebRequest request) =>
        host.StepUntilReal(() => request.IsDone, $"{request.Method} {request.Url} done");

    /// <summary>
    /// Call it straight after StepUntilDone: the last assertion compares the completion with the
    /// current frame, so one further step would make it fail.
    /// </summary>
    static void AssertCompletedOnEngineThread(TestHost host, Waiter waiter, Completion completion)
    {
        var testThread = Environment.CurrentManagedThreadId;
        Assert.Equal(testThread, completion.Thread);
        Assert.True(completion.SeenDone);
        Assert.Equal(testThread, waiter.ResumedOnThread);
        // The result arrives with the main-thread queue at the start of a frame; the waiting task resumes in that same frame.
        Assert.Equal(completion.Frame, waiter.ResumedInFrame);
        Assert.Equal(host.Engine.Time.FrameCount, completion.Frame);
    }

    [Fact]
    public void a_get_brings_status_and_body_to_the_engine_thread_only_when_a_frame_starts()
    {
        using var server = new LoopbackHttp(_ => HttpReply.Ok("{\"date\":\"héllo\"}"));
        using var host = new TestHost();
        var (request, waiter, completion) = Start(host, done => host.Engine.Web.Get(server.Url + "/get_date?x=1", onDone: done));

        // The answer is sent, but nothing changes until the engine runs a frame.
        RealTimeWait.Block(() => !host.Engine.MainThread.IsEmpty, "the answer handed to the engine thread");
        Assert.False(request.IsDone);
        Assert.Equal(0, request.Status);

        StepUntilDone(host, request);

        Assert.True(request.IsSuccess);
        Assert.Equal(200, request.Status);
        Assert.Equal("", request.Error);
        Assert.False(request.TimedOut);
        Assert.Equal("{\"date\":\"héllo\"}", request.Text);
        // The é takes two bytes in UTF-8, so this comparison and the one on Text together check
        // both the raw body and its decoding.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("{\"date\":\"héllo\"}"), request.Bytes);
        var received = Assert.Single(server.Hits);
        Assert.Equal("GET", received.Method);
        Assert.Equal("/get_date?x=1", received.Target);
        AssertCompletedOnEngineThread(host, waiter, completion);
    }

    [Fact]
    public void a_form_post_sends_its_fields_url_encoded_in_order()
    {
        using var server = new LoopbackHttp(_ => HttpReply.Ok("stored"));
        using var host = new TestHost();
        // Covers a space and reserved characters in names and values, a non-ASCII letter, an empty
        // value and a null one.
        var fields = new List<KeyValuePair<string, string>>
        {
            new("event", "level complete"),
            new("device id", "a&b=c"),
            new("note", "ü+%/~"),
            new("empty", ""),
            new("absent", null!),
        };
        var (request, waiter, completion) = Start(host, done => host.Engine.Web.PostForm(server.Url + "/report", fields, onDone: done));

        StepUntilDone(host, request);

        Assert.True(request.IsSuccess);
        Assert.Equal("stored", request.Text);
        var received = Assert.Single(server.Hits);
        Assert.Equal("POST", received.Method);
        Assert.Equal("application/x-www-form-urlencoded", received.Headers["content-type"]);
        // Spaces become +, while a literal + becomes %2B, so the two stay apart. The null value is
        // sent just like the empty one, with its name and equals sign kept.
        Assert.Equal("event=level+complete&device+id=a%26b%3Dc&note=%C3%BC%2B%25%2F%7E&empty=&absent=", received.Body);
        AssertCompletedOnEngineThread(host, waiter, completion);
    }

    /// <summary>
    /// Letters, digits and * - . _ stay, a space becomes +, and the other characters here become
    /// one %XX per UTF-8 byte: two for é, three for €, four for the emoji. The emoji is two chars
    /// in a C# string, so encoding char by char would break it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("AZaz09*-._", "AZaz09*-._")]
    [InlineData("a b", "a+b")]
    [InlineData("~!'()", "%7E%21%27%28%29")]
    [InlineData("?&=#+/\\:;", "%3F%26%3D%23%2B%2F%5C%3A%3B")]
    [InlineData("é€😀", "%C3%A9%E2%82%AC%F0%9F%98%80")]
    [InlineData("line\r\nbreak", "line%0D%0Abreak")]
    public void url_encoding_follows_form_rules(string text, string encoded)
    {
        Assert.Equal(encoded, WebRequests.UrlEncode(text));
    }

    /// <summary>
    /// An error status is still an answer: the request fails, yet keeps the status and body, which
    /// sets it apart from the failures below where Status stays 0.
    /// </summary>
    [Theory]
    [InlineData(404, "Not Found")]
    [InlineData(500, "Internal Server Error")]
    public void an_error_status_is_a_failure_with_its_status_and_body(int status, string reason)
    {
        using var server = new LoopbackHttp(_ => HttpReply.Text(status, reason, "no such thing"));
        using var host = new TestHost();
        var (request, waiter, completion) = Start(host, done => host.Engine.Web.Get(server.Url + "/missing", onDone: done));

        StepUntilDone(host, request);

        Assert.False(request.IsSuccess);
        Assert.Equal(status, request.Status);
        Assert.Equal($"HTTP {status} {reason}", request.Error);
        Assert.Equal("no such thing", request.Text);
        Assert.False(request.TimedOut);
        AssertCompletedOnEngineThread(host, waiter, completion);
    }

    [Fact]
    public void a_refused_connection_fails_with_no_status()
    {
        using var host = new TestHost();
        var url = LoopbackHttp.DownUrl() + "/get_date";
        var (request, waiter, completion) = Start(host, done => host.Engine.Web.Get(url, onDone: done));

        StepUntilDone(host, request);

        Assert.False(request.IsSuccess);
        // No response came, so there is no status to report; Error is the only sign of the cause,
        // and its wording is left open here.
        Assert.Equal(0, request.Status);
        Assert.NotEqual("", request.Error);
        Assert.False(request.TimedOut);
        Assert.Empty(request.Bytes);
        AssertCompletedOnEngineThread(host, waiter, completion);
    }

    [Fact]
    public void a_server_that_never_answers_times_out()
    {
        using var server = new LoopbackHttp(_ => HttpReply.Silence);
        using var host = new TestHost();
        // The 300 ms limit given here is what the error text reports as 0.3 s.
        var (request, waiter, completion) = Start(host, done => host.Engine.Web.Get(server.Url + "/hang", TimeSpan.FromMilliseconds(300), done));

        StepUntilDone(host, request);

        Assert.True(request.TimedOut);
        Assert.False(request.IsSuccess);
        Assert.Equal(0, request.Status);
        Assert.Equal("timed out after 0.3 s", request.Error);
        AssertCompletedOnEngineThread(host, waiter, completion);
    }

    /// <summary>
    /// A bad URL ends the same way as a network failure: the call returns a request that isn't done
    /// yet, and the next frame completes it with an error. Callers thus need no separate handling
    /// for exceptions.
    /// </summary>
    [Theory]
    [InlineData("not a url")]
    [InlineData("/relative/path")]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/file")]
    public void a_url_that_is_not_http_fails_on_the_next_frame_without_throwing(string url)
    {
        using var host = new TestHost();
        var request = host.Engine.Web.Get(url);
        Assert.False(request.IsDone);

        host.Step();

        Assert.True(request.IsDone);
        Assert.Equal(0, request.Status);
        Assert.Contains("not an http(s) URL", request.Error);
    }

    [Fact]
    public void disposing_cancels_a_request_still_in_flight()
    {
        using var server = new LoopbackHttp(_ => HttpReply.Silence);
        // A queue and a WebRequests without a host, so the test itself decides when to dispose and
        // can go on draining the queue afterwards.
        var queue = new MainThreadQueue();
        var web = new WebRequests(queue);
        var request = web.Get(server.Url + "/hang");
        // Waits until the server has the request, so that Dispose meets one truly in flight and
        // not one still waiting to be sent.
        RealTimeWait.Block(() => !server.Hits.IsEmpty, "the request at the server");

        web.Dispose();
        // Sending after Dispose doesn't throw; the request ends as cancelled, like the one that
        // was cut off.
        var later = web.Get(server.Url + "/after");
        // The queue must be drained inside the condition, since nothing else delivers the results
        // here. The handler rethrows, so an error in a queued action fails the test.
        RealTimeWait.Block(() => { queue.Drain(e => throw e); return request.IsDone && later.IsDone; }, "both requests ended");

        Assert.True(request.IsDone);
        Assert.Equal("cancelled", request.Error);
        Assert.False(request.TimedOut);
        Assert.Equal("cancelled", later.Error);
    }
}
