using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Twofold.Bench.Server;

/// <summary>
/// The least an ASP.NET Core server can do for each request the game sends: a POST reads its
/// form and answers 200, /get_date answers the clock, /files/KEY sends a file of the folder it
/// was given. The server's figures are held against this one's, measured in the same run.
/// </summary>
static class BareEndpoint
{
    public const string Command = "bare-endpoint";
    public const string StartLinePrefix = "Bare endpoint on ";

    /// <summary>Arguments: the folder whose files /files/KEY sends.</summary>
    public static int Run(string[] args)
    {
        var folder = Path.GetFullPath(args[0]);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.MapPost("/{**path}", async (HttpContext context) =>
        {
            using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
            await reader.ReadToEndAsync(context.RequestAborted);
            return Results.Ok();
        });
        app.MapGet("/get_date", () => Results.Text(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), "text/plain", Encoding.UTF8));
        app.MapGet("/files/{**key}", (string key) => Results.File(Path.Combine(folder, key), key.EndsWith(".jpg", StringComparison.Ordinal) ? "image/jpeg" : "application/json"));
        app.Start();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        Console.WriteLine(StartLinePrefix + address);
        app.WaitForShutdown();
        return 0;
    }
}
