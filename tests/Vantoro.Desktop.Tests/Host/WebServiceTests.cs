/*
 * Plays the game's web service on a loopback socket and checks which replies count as a
 * registration. The listener starts before the game is built, because the game's address needs the
 * port that the system picked. The theory queues a message, takes the connection, lets game time
 * pass, answers by hand and then steps the game until the sending ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantoro.Desktop.Tests;

public sealed class WebServiceTests : IDisposable
{
    private const string Accepted = """{"success":true,"id":42}""";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly HeadlessGame game;

    public WebServiceTests()
    {
        server.Start();
        game = new HeadlessGame(
            new HeadlessOptions { FirstScene = null, WebServiceAddress = $"http://{server.LocalEndpoint}" }
        );
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(200, Accepted, 0, 42)]
    [InlineData(200, """{"success":false,"id":42}""", 0, -1)]
    [InlineData(200, "<html>", 0, -1)]
    [InlineData(500, Accepted, 0, -1)]
    [InlineData(200, Accepted, 31, -1)]
    public async Task OnlyATimelyAcceptanceClearsTheRegistration(
        int status,
        string reply,
        float delay,
        int userId
    )
    {
        game.Profile.UnsentRegisterMessage = new RegisterMessage { FirstName = "Zoë" };
        game.Profile.TrySendMessages();

        using TcpClient client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30));
        string request = await ReadRequest(client.GetStream());
        // Only the game's clock moves here, so the case of 31 seconds needs no real wait of that
        // length.
        game.Run(delay);
        // Past the timeout nothing is written at all. The Content-Length below counts characters,
        // which equals the bytes only while the replies are plain ASCII.
        if (delay < NetworkManager.MessageTimeout)
            client
                .GetStream()
                .Write(
                    Encoding.UTF8.GetBytes(
                        $"HTTP/1.1 {status} X\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"
                    )
                );
        // The transfer takes real time; the game's clock stands still meanwhile.
        for (int i = 0; i < 3000 && NetworkManager.Instance.IsSending; i++)
        {
            await Task.Delay(10);
            game.Step(0);
        }

        Assert.False(NetworkManager.Instance.IsSending);
        Assert.StartsWith("POST /vantoro/user/create ", request);
        Assert.Contains("Zoë", request);
        Assert.Equal(userId, game.Profile.UserID);
        Assert.Equal(userId == -1, game.Profile.UnsentRegisterMessage != null);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void PersonalDataIsNeverSentInTheClear()
    {
        Routine sending = NetworkManager.Instance.SendMessage("http://service.invalid/", "{}", null);
        Assert.False(sending.IsRunning);
        Assert.Contains("https", Assert.Single(game.Log.Warnings));
    }

    private static async Task<string> ReadRequest(Stream stream)
    {
        var buffer = new byte[4096];
        int length = 0;
        // The request may come in pieces, so reading goes on until the last byte is the brace that
        // closes the JSON body. A connection closed before that throws, as does a request that
        // outgrows the 4096 bytes.
        while (length == 0 || buffer[length - 1] != '}')
            length += await stream.ReadAtLeastAsync(buffer.AsMemory(length), 1);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
