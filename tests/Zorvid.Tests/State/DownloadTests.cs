/*
 * Tells the source of a configuration by its multiplier: the server's document says 3 and the
 * cached one 2. Each case decides how the listener behaves, whether it answers once, is stopped or
 * stays silent, and then lets Device.Configure wait for the outcome. Whenever the download fails,
 * the game must log it once, use the cache and still reach the game scene.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvid.Tests;

/// <summary>The configuration download against a real server on loopback, with a cache from an earlier run in place.</summary>
public sealed class DownloadTests : IDisposable
{
    private const string Document = """{ "DefaultValues": { "XP_multiplier": 3 }, "ABTests": { "A": {} } }""";

    private readonly Device device = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; the address is
    /// therefore built after that call.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string address;

    public DownloadTests()
    {
        device[Device.CacheFile] = """{ "DefaultValues": { "XP_multiplier": 2 }, "ABTests": { "A": {} } }""";
        server.Start();
        address = $"http://{server.LocalEndpoint}/config";
    }

    public void Dispose()
    {
        server.Dispose();
        device.Dispose();
    }

    [Fact]
    public void A_served_document_is_merged()
    {
        // The answering thread has to be started first, because Configure does not return until
        // the configuration has settled.
        AnswerOnce("200 OK");

        var game = device.Configure(url: address);

        Assert.Equal((3, "A"), (game.Data.Config.XPMult(), game.Save.testName));
        Assert.Empty(device.Platform.Logged);
    }

    [Fact]
    public void An_error_status_is_no_document()
    {
        // The body is the same valid document, so a multiplier of 2 shows that the status alone
        // ruled it out.
        AnswerOnce("503 Service Unavailable");
        AssertStartsOnTheCache();
    }

    [Fact]
    public void A_refused_connection_does_not_stop_the_start()
    {
        server.Stop();
        AssertStartsOnTheCache();
    }

    /// <summary>
    /// The system completes the connection for the listening socket, but no one accepts it, so the
    /// request waits until the game gives up.
    /// </summary>
    [Fact]
    public void A_server_that_never_answers_is_given_up() => AssertStartsOnTheCache();

    private void AssertStartsOnTheCache()
    {
        var game = device.Configure(url: address);

        // The cached document holds test A too, yet no test is joined from it.
        Assert.Equal((2, ""), (game.Data.Config.XPMult(), game.Save.testName));
        Assert.Single(device.Platform.Logged);
        game.RunUntil(() => game.Scene.Index == GameScene.Index);
    }

    private void AnswerOnce(string status) => new Thread(() =>
    {
        using var client = server.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        // The request ends at its empty line; a null, meaning the client has closed, ends the loop
        // as well.
        while (!string.IsNullOrEmpty(request.ReadLine())) { }
        // Document.Length counts characters, which equals the bytes sent because the text is plain
        // ASCII.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {Document.Length}\r\n\r\n{Document}"));
    }).Start();
}
