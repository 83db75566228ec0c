/*
 * Sends a character to a small TCP server inside the test and checks the request, the answer
 * passed to the game and the text in the log. A settings file written before the game starts names
 * the server as the form host. The test thread plays both sides: Upload starts the request, Reply
 * takes and answers it, and StepUntil runs frames until the game has noticed the reply. Nothing
 * else steps the engine, so an answer cannot arrive without one of these calls or a wait.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmere.Tests.Game.Characters;
using Quillmere.Tests.Game.Town;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.Services;

/// <summary>The upload against a real server on loopback.</summary>
public sealed class UploadTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-upload-");
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number is known only after Start, which
    /// the constructor calls before OwnHost is read.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly StringWriter log = new();
    private readonly List<bool> answers = [];

    public UploadTests() => server.Start();

    private string OwnHost => $"formHost: http://{server.LocalEndpoint}";

    public void Dispose()
    {
        server.Dispose();
        log.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A redirect counts as a failure, as do a server error and a reply that is not HTTP. The 302
    /// case carries its Location header inside the status text.
    /// </summary>
    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("500 Broken", false)]
    [InlineData("302 Found\r\nLocation: /sign-in", false)]
    [InlineData("nonsense", false)]
    public void The_fields_arrive_in_order_and_only_a_success_answers_true(string status, bool succeeds)
    {
        using var game = Upload(OwnHost);
        var (head, body) = Reply(status);
        StepUntil(game, () => answers.Count > 0);

        Assert.Equal([succeeds], answers);
        Assert.Equal("POST /forms/u/0/d/e/Wq7Lr2Nv9Tb4Xk8Zp3Hs6Md1Jc5Fg0Ye2Ua7Ro4Ki9Pw3Vn6Cz8Qt1Bx/formResponse HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", head);
        // The values themselves contain & and =, so these splits work only if the game has escaped
        // both.
        string[] values = [.. body.Split('&').Select(field => WebUtility.UrlDecode(field.Split('=')[1]))];
        // Seventeen fields, numbered from 0 to 16, have to arrive in that order.
        Assert.Equal(Enumerable.Range(0, 17).Select(Value), values);
        Assert.StartsWith("entry.1467436713=", body);
    }

    [Fact]
    public void A_character_sent_from_the_creator_to_a_host_that_takes_it_is_reported_sent()
    {
        File.WriteAllText(Path.Combine(folder.FullName, WebSettings.FileName), OwnHost);
        using var game = DressingRoomPlay.InCreator(new() { SaveFolder = folder.FullName });
        game.Press("Upload");
        game.Tap("Hint");
        game.Type("Bé Thỏ");
        game.Press("Send");
        var (_, body) = Reply("200 OK");
        var dialog = game.Only<UI_Upload_Character>();
        // The reply is already written, but the dialog changes its text only when frames run.
        StepUntil(game, () => dialog.m_Txt_Status_Send.Text != "Uploading...");

        Assert.Equal("Upload Success", dialog.m_Txt_Status_Send.Text);
        Assert.Contains(WebUtility.UrlEncode("Bé Thỏ"), body);
    }

    [Fact]
    public void A_server_that_never_answers_fails_the_upload_after_ten_seconds()
    {
        using var game = Upload(OwnHost);
        // Holding the connection open without a reply makes this a timeout, not a lost connection.
        using var client = Accept();
        // No answer may have come by 9.9 seconds; the next 0.2 pass the limit of ten.
        game.Wait(9.9f);
        Assert.Empty(answers);
        game.Wait(0.2f);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// An empty host or an empty file is accepted in silence. The other cases must each leave a
    /// complaint, and all of them answer false without an upload.
    /// </summary>
    [Theory]
    [InlineData("formHost:", null)]
    [InlineData("", null)]
    [InlineData("formHost: file:///etc", "settings.yaml")]
    [InlineData("formhost: example.test", "there is no setting 'formhost'")]
    [InlineData("formHost: [", "the defaults are used")]
    [InlineData("just words", "the defaults are used")]
    public void Without_a_usable_host_nothing_is_sent(string settings, string? complaint)
    {
        using var game = Upload(settings);
        game.Step();

        Assert.Equal([false], answers);
        Assert.Null(WebSettings.Current.Form);
        if (complaint is null)
            Assert.Empty(log.ToString());
        else
            Assert.Contains(complaint, log.ToString());
    }

    /// <summary>
    /// Mixes accents, an emoji and the characters that have a meaning in a form body, so that
    /// faulty escaping shows up.
    /// </summary>
    private static string Value(int field) => $"Bé Thỏ & {field}=+%🐰";

    private TcpClient Accept()
    {
        // Waiting a minute at most turns a request that never comes into a failed test instead of
        // a hang.
        Assert.True(server.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead));
        return server.AcceptTcpClient();
    }

    /// <summary>Takes the next request and answers it with the status; gives the request's head lines and body.</summary>
    private (List<string> Head, string Body) Reply(string status)
    {
        using var client = Accept();
        using var reader = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the head. The body must come from this same reader,
        // which may already have buffered part of it.
        List<string> head = [.. Enumerable.Repeat(reader, 100).Select(from => from.ReadLine()!).TakeWhile(line => line.Length > 0)];
        // Content-Length counts bytes, which equals the number of characters here because an
        // escaped form body is plain ASCII.
        char[] body = new char[head.Single(line => line.StartsWith("Content-Length", StringComparison.Ordinal)).Split(' ')[1].To_Int()];
        reader.ReadBlock(body);
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        return (head, new string(body));
    }

    /// <summary>Frames of no length, so that the game's time limit does not race the real reply.</summary>
    private static void StepUntil(GameDriver game, Func<bool> done) =>
        SpinWait.SpinUntil(() => { game.Engine.Step(0); return done(); }, TimeSpan.FromMinutes(1));

    private GameDriver Upload(string settings)
    {
        File.WriteAllText(Path.Combine(folder.FullName, WebSettings.FileName), settings);
        var game = new GameDriver(new() { SaveFolder = folder.FullName, Scene = "Sheet_Tool", LogOutput = log });
        var character = new Model_Upload_Data_Character();
        // Gives each public field a value with its own number, so a missing or swapped field shows
        // in the request.
        foreach (var (index, field) in character.GetType().GetFields().Index())
            field.SetValue(character, Value(index));
        new Node("Upload").Add<Send_Data_To_Web_Sheet>().Send_Data_Character(character, answers.Add);
        return game;
    }
}
