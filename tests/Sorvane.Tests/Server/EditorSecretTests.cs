/*
 * Tests that the stage store accepts an edit only under the address that holds its secret, both on
 * a server in its own process and on the one inside the game. The Servers fixture starts both once
 * for the whole class and learns the first one's address from its printed output and its secret
 * from a file. Callers pairs each server with each relay header, and Post sends a stage as the
 * form that the store reads.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Sorvane.Desktop;
using Sorvane.Editor.Web;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;
using Sorvane.Server.Stages;

namespace Sorvane.Tests.Server;

public sealed class EditorSecretTests(EditorSecretTests.Servers servers) : IClassFixture<EditorSecretTests.Servers>
{
    /// <summary>
    /// Two servers times six header choices make twelve cases. A null header stands for a plain
    /// call without one.
    /// </summary>
    public static TheoryData<string, string?, string> Callers()
    {
        (string?, string)[] relays =
        [
            (null, ""), ("Origin", "https://page.example"), ("Forwarded", "for=203.0.113.9"), ("X-Forwarded-For", "203.0.113.9"),
            ("X-Real-IP", "203.0.113.9"), ("X-Forwarded-Host", "stages.example"),
        ];
        var callers = new TheoryData<string, string?, string>();
        foreach (var server in (string[])[Servers.ByItself, Servers.BuiltIn])
        {
            foreach (var (header, value) in relays)
                callers.Add(server, header, value);
        }
        return callers;
    }

    [Theory]
    [MemberData(nameof(Callers))]
    public async Task The_stage_store_asks_every_caller_for_its_secret_whatever_the_relay_headers_say(
        string server, string? header, string value)
    {
        var (address, secret) = servers.Of(server);
        var stage = Stage(gid: 13, coins: 99_999);

        // No secret, a wrong one, one a character short and one a character long: only the whole
        // secret may match, not a part or an extension of it.
        foreach (var path in (string[])["editor", "editor/guess", $"editor/{secret[..^1]}", $"editor/{secret}x"])
            Assert.Equal(HttpStatusCode.Forbidden, (await Post(address, path, stage, header, value)).StatusCode);

        // The same header goes with the right secret, so it is shown neither to open the store nor
        // to close it.
        using var given = await Post(address, $"editor/{secret}", stage, header, value);
        Assert.True((bool)JsonNode.Parse(await given.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!["success"]!);
    }

    [Fact]
    public void A_server_by_itself_keeps_the_secret_that_it_made_where_only_its_owner_can_read_it()
    {
        // The output names the file but must not show the secret, since printed output may end up
        // in logs.
        Assert.DoesNotContain(servers.Secret, servers.Printed);
        Assert.Contains(servers.SecretFile, servers.Printed);
        Assert.Equal(servers.Secret, File.ReadAllText(servers.SecretFile));
        // Unix file modes cannot be read on Windows, so only other systems are checked for
        // owner-only reading and writing.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(servers.SecretFile));

        // Asking again for the same folder must return the stored secret and not make a new one.
        Assert.Equal((servers.Secret, servers.SecretFile), EditorSecret.KeptIn(Path.GetDirectoryName(servers.SecretFile)!));
        Assert.NotEqual(servers.Secret, servers.Of(Servers.BuiltIn).Secret);
    }

    static async Task<HttpResponseMessage> Post(Uri address, string path, MapPacketData stage, string? header, string value)
    {
        // Each JSON field becomes one form field, with its value written as text.
        var fields = JsonNode.Parse(stage.ToJson())!.AsObject().ToDictionary(field => field.Key, field => $"{field.Value}");
        fields["mathod"] = "editMap";
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, path)) { Content = new FormUrlEncodedContent(fields) };
        if (header != null)
            request.Headers.Add(header, value);
        return await Servers.Http.SendAsync(request);
    }

    static MapPacketData Stage(int gid, int coins) => new()
    {
        gid = gid, size = 8, maxFloor = 2, rewardCoin = coins, tileArts = "3", groupMaxSetCount = "1",
        map = "1:0:0:0,1:2:0:0,2:1:0:0",
    };

    /// <summary>A server run by itself, as its own process, and the one that the game starts inside its own.</summary>
    public sealed class Servers : IDisposable
    {
        /// <summary>
        /// These names show up in the test cases and are also the keys for Of, which takes any name
        /// but ByItself to mean the built-in server.
        /// </summary>
        public const string ByItself = "a server by itself", BuiltIn = "the built-in server";

        static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

        /// <summary>
        /// Without a proxy the calls go straight to the loopback address, and carry only the
        /// headers that the test adds.
        /// </summary>
        public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

        readonly HeadlessHost host = new();
        readonly BuiltInServer builtIn;
        readonly Process byItself;
        readonly Uri byItselfAddress;

        public Servers()
        {
            builtIn = new BuiltInServer(host, Path.Combine(host.DataFolder, "built-in"));
            var folder = Path.Combine(host.DataFolder, "by-itself");
            var program = Path.Combine(AppContext.BaseDirectory, "Sorvane.Server.dll");
            // Port 0 lets the system pick a free port, so the real address is known only from the
            // line that the server prints.
            byItself = Process.Start(new ProcessStartInfo("dotnet", [program, "serve", "--urls", "http://127.0.0.1:0", "--data-dir", folder])
            {
                RedirectStandardOutput = true,
            })!;
            var printed = new List<string>();
            // One deadline covers all the lines: if 50 of the 60 seconds have gone, the next line
            // has 10 left. When they run out, WaitAsync throws.
            var deadline = DateTime.UtcNow + StartLimit;
            while (byItself.StandardOutput.ReadLineAsync().WaitAsync(deadline - DateTime.UtcNow).GetAwaiter().GetResult() is { } line)
            {
                printed.Add(line);
                if (line.StartsWith("Listening on ", StringComparison.Ordinal))
                    break;
            }
            Printed = string.Join('\n', printed);
            // Output that ended early, or was empty, means that the program quit before it
            // listened. The exception carries what it printed.
            if (printed is not [.., var listening] || !listening.StartsWith("Listening on ", StringComparison.Ordinal))
                throw new InvalidOperationException($"The server did not start: {Printed}");
            // The rest of the output is read and dropped, because a full pipe would block the
            // server at its next write.
            _ = byItself.StandardOutput.ReadToEndAsync();
            byItselfAddress = new Uri(printed[^1]["Listening on ".Length..]);
            SecretFile = Path.Combine(folder, EditorSecret.FileName);
            // Read only now, as the server must have started before its secret can be expected in
            // the file.
            Secret = File.ReadAllText(SecretFile);
        }

        /// <summary>What the server by itself printed until it listened.</summary>
        public string Printed { get; }

        public string SecretFile { get; }

        public string Secret { get; }

        /// <summary>
        /// The built-in server's address comes from a task, so the first call may wait until that
        /// server is up.
        /// </summary>
        public (Uri Address, string Secret) Of(string server) => server == ByItself
            ? (byItselfAddress, Secret)
            : (host.ContentHost.GetAwaiter().GetResult(), host.Services.Get<StageStoreSecret>().Value);

        /// <summary>
        /// The process has to be gone before the host is disposed, because its data lies within the
        /// host's folder.
        /// </summary>
        public void Dispose()
        {
            byItself.Kill();
            byItself.WaitForExit();
            byItself.Dispose();
            builtIn.Dispose();
            host.Dispose();
        }
    }
}
