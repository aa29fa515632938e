/*
 * Wires the server's routes and turns each outcome into an HTTP status. Map runs once on the app
 * being built; its host check comes ahead of the handlers, so a refused request reaches none of
 * them. Report posts go through StoreReport, which checks the form type, decodes, parses and
 * stores in that order, while bucket reads go through GetObject. Both handlers log unexpected
 * failures and answer with a bare status, so exception text stays out of the response.
 */
using System.Text;
using Twofold.Server.Bucket;
using Twofold.Server.Remote;
using Twofold.Server.Reports;
using Twofold.Server.Storage;

namespace Twofold.Server;

/// <summary>The server's paths. Anything not mapped here answers 404.</summary>
static class ServerEndpoints
{
    const string FormType = "application/x-www-form-urlencoded";

    public static void Map(WebApplication app, ServerSettings settings, ReportWriter writer, BucketFiles files, RemoteValues remote)
    {
        app.Use((context, next) => HostCheck.RefuseForeignAsync(context, settings.Hosts, () => next(context)));
        foreach (var kind in ReportKinds.All)
            app.MapPost(kind.Path, (Delegate)((HttpContext context) => StoreReport(kind, context, writer, app.Logger)));

        // The date and the remote values are asked for inside the handlers, so each request gets
        // them as they are then.
        var clock = new ServerClock(settings.FixedDate, TimeProvider.System);
        app.MapGet(ServerDate.Path, () => Results.Text(clock.Now(), "text/plain", Encoding.UTF8));
        app.MapGet(RemoteKeys.Path, () => Results.Text(remote.Json(), "application/json", Encoding.UTF8));
        // The double-star catch-all lets a key span slashes: under the bucket's path, a/b.json
        // arrives whole as the key.
        app.MapGet($"/{settings.Bucket}/{{**key}}", (string? key) => GetObject(key, files, app.Logger));
    }

    static async Task<IResult> StoreReport(ReportKind kind, HttpContext context, ReportWriter writer, ILogger log)
    {
        var request = context.Request;
        if (!IsForm(request.ContentType)) return Results.Text($"the body must be {FormType}", statusCode: StatusCodes.Status400BadRequest);
        string body;
        try
        {
            // Strict decoding makes malformed bytes throw, which ends in a 400 instead of a report
            // stored with replacement characters.
            using var reader = new StreamReader(request.Body, new UTF8Encoding(false, throwOnInvalidBytes: true));
            body = await reader.ReadToEndAsync(context.RequestAborted);
        }
        catch (BadHttpRequestException e) { return Results.StatusCode(e.StatusCode); }
        catch (DecoderFallbackException) { return Results.Text("the body is not UTF-8", statusCode: StatusCodes.Status400BadRequest); }

        var report = ReportParser.Parse(kind, request.QueryString.Value ?? "", body, DateTimeOffset.UtcNow, out var error);
        if (report == null) return Results.Text(error, statusCode: StatusCodes.Status400BadRequest);
        // A cancelled store counts as a vanished client only if the request itself was aborted;
        // any other cancellation is logged and answered 503.
        try { await writer.StoreAsync(report, context.RequestAborted); }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested) { return Results.Empty; }
        catch (Exception e)
        {
            log.LogError(e, "a {Path} report could not be stored", kind.Path);
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }
        return Results.Ok();
    }

    /// <summary>
    /// Parameters and case are ignored: "Application/X-WWW-Form-Urlencoded; charset=utf-8" passes,
    /// a missing type does not.
    /// </summary>
    static bool IsForm(string? contentType) =>
        contentType != null && contentType.Split(';')[0].Trim().Equals(FormType, StringComparison.OrdinalIgnoreCase);

    static async Task<IResult> GetObject(string? key, BucketFiles files, ILogger log)
    {
        // Must come before the lookup, which takes the key as non-null.
        if (!BucketKey.IsValid(key)) return Results.Text("no such key", statusCode: StatusCodes.Status400BadRequest);
        string? file;
        try { file = await files.FindAsync(key!); }
        catch (OperationCanceledException) { return Results.StatusCode(StatusCodes.Status503ServiceUnavailable); }
        catch (Exception e)
        {
            log.LogError(e, "{Key} could not be drawn", key);
            return Results.StatusCode(StatusCodes.Status500InternalServerError);
        }
        if (file == null) return Results.NotFound();
        var type = Path.GetExtension(file) switch
        {
            ".json" => "application/json",
            ".jpg" or ".jpeg" => "image/jpeg",
            _ => "application/octet-stream",
        };
        return Results.File(file, type);
    }
}
