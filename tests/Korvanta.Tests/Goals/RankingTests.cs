/*
 * Tests the leaderboard from opening its panel to the finished list, mostly against a scripted
 * server on this machine that answers by method name and records what it was asked. OpenRanking
 * starts a game with an address, or with null for the board kept locally, and taps the ranking
 * button. The panel first sends the score; if the reply asks for a nickname, Register fills in the
 * name panel, and UntilBoard waits for the list. Replies can be exchanged between these steps, so
 * a test sets them before the action that triggers the request. Address rules, request encoding
 * and the installation id are checked directly.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using static Korvanta.Tests.ScriptedServer;

namespace Korvanta.Tests;

public sealed class RankingTests : IDisposable
{
    const string Retry = "ReconnectOnClick";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so replies and recorded
    /// requests are not carried over from one to the next.
    /// </summary>
    readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The name goes into the JSON without escaping, so it must not contain a quote or a backslash.
    /// </summary>
    static string Entry(int place, string name, int score = 9000) =>
        $$"""{"achievement":{{score}},"headImage":1,"nickName":"{{name}}","serial":{{place}}}""";

    /// <summary>
    /// Without a self entry the player gets place -1, which the panel shows as not ranked.
    /// </summary>
    static string Board(int rows, string? self = null, string name = "跑者")
    {
        var ranks = string.Join(',', Enumerable.Range(1, rows).Select(place => Entry(place, $"{name}{place}")));
        return $$"""{"error":0,"ranks":[{{ranks}}],"self":{{self ?? Entry(-1, "我")}}}""";
    }

    /// <summary>
    /// The extra arrangement runs last, so it can override the score of 1234 and the address set
    /// here.
    /// </summary>
    static Playthrough OpenRanking(string? url, Action<Arrangement>? arrange = null) => Playthrough.AfterTutorial(given =>
    {
        given.Profile(profile => profile.ScoreRecord = 1234).RankingUrl = url;
        arrange?.Invoke(given);
    }).Tap("RankOnClick");

    static Playthrough Register(Playthrough game, string name) =>
        game.Until(PanelType.NickNamePanel).Tap("Field").Type(name).Tap("SureOnClick");

    static Playthrough UntilBoard(Playthrough game) => game.Until(() => RankPanel.Instance.RankContent.IsActive).Wait(1.5f);

    static IEnumerable<string> Toasts(Playthrough game) => game.Host.CallsOf("ShowToast").Select(call => call[0]);

    [Fact]
    public void A_new_player_registers_and_sees_the_board_through_exactly_these_requests()
    {
        server.Replies["score"] = NoNickName;
        // The path and the closing slash are deliberate: requests must keep /v2 and must not get a
        // double slash.
        using var game = OpenRanking(server.Url + "/v2/").Until(PanelType.NickNamePanel);
        (server.Replies["score"], server.Replies["rank"]) = (Accepted, Board(rows: 30));
        // The spaces around the name have to be trimmed, since the expected request holds just the
        // three characters, with the 7 following the last escaped byte %A1.
        UntilBoard(Register(game, " 小满7 "));

        var who = $"packageName=com.quillmoor.korvantarunner2&userMark={DeviceInfo.Current.UniqueId}";
        // The order is part of the check: the score is refused for want of a name, the name is
        // registered, the score is sent again, and only then is the list fetched.
        Assert.Equal(
            [
                $"/v2/rank-api/score?{who}&score=1234",
                $"/v2/rank-api/info?type=1&{who}&nickName=%E5%B0%8F%E6%BB%A17&headImage=1",
                $"/v2/rank-api/score?{who}&score=1234",
                $"/v2/rank-api/rank?{who}&type=4&page=1&pageSize=30",
            ],
            server.Requests.Select(request => request.Target));
        Assert.All(server.Requests, request => Assert.Contains("Content-Type: application/json", request.Headers));
        // The target of 30000 goes with the 9000 in the server's self entry. The profile's own
        // 1234 would still be in the lowest tier, which ends at 8000.
        Assert.All(["跑者1", "跑者6", "未上榜", "30000", "分晋升为黄金段位"], words => Assert.True(game.Look().Shows(words), words));

        // Zero is the bottom of the list; the two steps give it time to show its last rows.
        RankPanel.Instance.dynamicList.Node.Require<ScrollView>().VerticalPosition = 0;
        Assert.Contains("跑者30", game.Step(2).Look().Texts);
    }

    [Fact]
    public void A_value_cannot_add_parameters_to_its_request()
    {
        using var game = Playthrough.AfterTutorial(given => given.RankingUrl = server.Url);
        string? reply = null;
        // Left as they are, the & would start a second score parameter and the # would cut off the
        // rest of the address.
        HttpTool.Instance.Get("info", new() { ["nickName"] = "a&score=9 #+" }, text => reply = text);
        game.Until(() => reply is not null);
        Assert.Equal("/rank-api/info?nickName=a%26score%3D9%20%23%2B", server.Requests.Single().Target);
    }

    [Fact]
    public void Names_are_shown_as_written_and_the_top_tier_points_to_itself()
    {
        // The names look like rich text tags and must appear letter by letter. The score lies
        // above the last tier, so the 320000 shown is that tier's own bound, there being no next
        // one.
        server.Replies["rank"] = Board(rows: 1, self: Entry(2, "<b>我", score: 999999), name: "</color><size=900>");
        using var game = UntilBoard(OpenRanking(server.Url));
        Assert.All(["</color><size=900>1", "<b>我", "320000", "分晋升为传奇段位"], words => Assert.True(game.Look().Shows(words), words));
        Assert.Equal("icon-dier", RankPanel.Instance.selfLine.rankImage.Sprite?.Name);
    }

    [Theory]
    [InlineData("score", Error)]
    [InlineData("score", HangUp)]
    [InlineData("score", "<html>")]
    [InlineData("score", """{"error":"0"}""")]
    [InlineData("score", """{"error":3}""")]
    [InlineData("rank", Error)]
    [InlineData("rank", "null")]
    [InlineData("rank", """{"error":3}""")]
    [InlineData("rank", """{"error":0,"ranks":[]}""")]
    [InlineData("rank", """{"error":0,"ranks":[null],"self":{"achievement":1,"headImage":1,"nickName":"a","serial":1}}""")]
    [InlineData("rank", """{"error":0,"ranks":[],"self":{"achievement":1,"headImage":1,"nickName":null,"serial":1}}""")]
    [InlineData("rank", null)]
    public void A_bad_or_huge_reply_offers_a_retry_that_works(string method, string? reply)
    {
        // Attribute arguments must be constants, so null in the table stands for a list of 20000
        // rows built here.
        server.Replies[method] = reply ?? Board(rows: 20000);
        using var game = OpenRanking(server.Url);
        game.Until(() => game.Look().Offers(Retry));
        // A failure while sending the score brings the retry without a message; only a failed list
        // request raises a toast.
        Assert.Equal(method == "rank" ? [RankPanel.OutOfService] : [], Toasts(game));

        (server.Replies["score"], server.Replies["rank"]) = (Accepted, Board(rows: 3));
        Assert.True(UntilBoard(game.Tap(Retry)).Look().Shows("跑者3"));
    }

    /// <summary>
    /// With no answer or an unusable one the player is left at the name panel, while an error
    /// number from the server leads back to the ranking panel. The name is kept in both cases.
    /// </summary>
    [Theory]
    [InlineData(Silence, PanelType.NickNamePanel)]
    [InlineData("[]", PanelType.NickNamePanel)]
    [InlineData("""{"error":7}""", PanelType.RankPanel)]
    public void A_failed_registration_lifts_the_waiting_overlay_and_keeps_the_name(string reply, PanelType top)
    {
        (server.Replies["score"], server.Replies["info"]) = (NoNickName, reply);
        using var game = Register(OpenRanking(server.Url), "小满");
        game.Until(() => Toasts(game).Any()).Until(top);
        Assert.False(game.Look().Shows("请稍候"));
        Assert.Equal("小满", game.Quit().Profile.NickName);
    }

    [Fact]
    public void A_late_call_for_a_nickname_opens_nothing_once_the_leaderboard_is_closed()
    {
        // The gate holds the server's answer back until SetResult, so the request for a nickname
        // arrives after the panel is closed.
        var gate = new TaskCompletionSource();
        (server.Replies["score"], server.Gate) = (NoNickName, gate.Task);
        using var game = OpenRanking(server.Url).Tap("CloseOnClick").Settle();
        gate.SetResult();
        // Waits for a sign that the late answer was handled. Without it the last check could pass
        // before the answer had any chance to open a panel.
        game.Until(() => RankPanel.Instance.DisconnectContent.IsActive).Wait(1);
        Assert.True(HomePanel.Instance.IsOnTop);
    }

    [Fact]
    public void A_server_with_a_certificate_that_nobody_vouches_for_hears_nothing()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Address and dates of the certificate are right, so the missing issuer is the one reason
        // left to refuse it. The request list must stay empty because the connection has to end
        // before the player's id is sent.
        var (request, names) = (new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256), new SubjectAlternativeNameBuilder());
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var impostor = new ScriptedServer(certificate);
        using var game = OpenRanking(impostor.Url);
        game.Until(() => game.Look().Offers(Retry));
        Assert.Empty(impostor.Requests);
    }

    [Theory]
    [InlineData("https://ranking.example.org", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://[::1]/", true)]
    [InlineData("http://ranking.example.org", false)]
    [InlineData("http://localhost@example.org", false)]
    [InlineData("/tmp/board", false)]
    public void An_address_must_be_https_unless_it_is_loopback(string url, bool isAllowed) =>
        Assert.Equal(isAllowed, RankingServer.TryParseAddress(url, out _));

    [Fact]
    public void Nicknames_are_checked_before_anything_is_sent_and_empty_lines_forbid_nothing()
    {
        // Mixed line ends and an empty line are intended: an empty word is contained in any name
        // and would forbid them all.
        using var game = OpenRanking(url: null, given => given.Asset("Data/BleakWord.txt", "坏蛋\r\n\r\nbad\nrotten\nGM\n"))
            .Until(PanelType.NickNamePanel);
        var field = ((NickNamePanel)UIManager.Instance.Panels[PanelType.NickNamePanel]).nickName;
        foreach (var (name, objection) in new[] { ("  ", "不能为空"), ("abcdefgh", "太长"), ("a b", "非法字符"), ("小坏蛋1", "敏感词"), ("aROTTEN", "敏感词"), ("Bad7", "敏感词"), ("Badge77", "敏感词"), ("GM7", "敏感词") })
        {
            field.Text = name;
            Assert.True(game.Tap("SureOnClick").Look().Shows(objection), name);
        }
        Assert.Equal("", PlayerData.Instance.NickName);

        // GM is refused in GM7 but allowed here, where letters stand on both sides of it. With
        // seven characters the name also just fits, while the eight of abcdefgh were too long.
        field.Text = "DOGMA77";
        Assert.True(UntilBoard(game.Tap("SureOnClick")).Look().Shows("DOGMA77"));
    }

    [Fact]
    public void The_shipped_words_are_refused_in_any_case_and_ordinary_names_pass()
    {
        using var game = OpenRanking(url: null).Until(PanelType.NickNamePanel);
        var panel = (NickNamePanel)UIManager.Instance.Panels[PanelType.NickNamePanel];
        var words = Resources.LoadText("Data/BleakWord")!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Guards the loops below, which would prove little if the list were empty or cut short.
        Assert.InRange(words.Length, 250, 1000);
        Assert.Equal(words.Length, words.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        var mixedCase = words.Select(word => string.Concat(word.Select((letter, at) => at % 2 == 0 ? letter : char.ToUpperInvariant(letter))));

        // A short rude word counts inside a longer one as well; so does any word that is no two-letter title, also in a name.
        string[] holding = ["FuCkEd", "ShItTy", "BigShIt", "Pissed", "NiGGaS", "Shabina", "Milford", "Staffan"];
        foreach (var name in words.Concat(mixedCase).Concat(holding).Concat(["小满Fuck", "GM小王", "我是客服", "SHIT1", "Admin7", "大傻逼", "fUcK", "ShIt", "xFuCkEr"]))
        {
            panel.nickName.Text = name;
            Assert.True(game.Tap("SureOnClick").Look().Shows("敏感词"), name);
            // Cleared so that the next name has to raise the message itself and cannot pass on the
            // one left by the name before.
            panel.errorTip.Text = "";
        }
        Assert.Equal("", PlayerData.Instance.NickName);

        // Ordinary names, though each of them holds the letters or characters of a rude word.
        string[] ordinary = ["Cassie", "Hancock", "Titan", "Sussex", "Swanky", "Scrappy", "Sigma", "Closer", "Nazir",
            "尼玛", "逼真", "操场", "大麻雀", "孙子涵", "我靠谱", "飞机迷", "DOGMA", "SIGMA", "Enigma"];
        foreach (var name in ordinary)
        {
            panel.nickName.Text = name;
            game.Tap("SureOnClick");
            Assert.Equal(name, PlayerData.Instance.NickName);
            // An accepted name leaves the panel, so it is opened again for the next one.
            game.Open(PanelType.NickNamePanel);
        }
    }

    [Fact]
    public void Backspace_takes_one_whole_character_and_nothing_from_an_empty_name()
    {
        // Four characters to a reader, though many more code units: 小, an e with a combining
        // accent, a thumb with a skin tone, and a family held together by zero-width joiners.
        const string Typed = "小e\u0301👍🏽👨\u200d👩\u200d👧";
        using var game = OpenRanking(url: null).Until(PanelType.NickNamePanel).Tap("Field");
        var field = ((NickNamePanel)UIManager.Instance.Panels[PanelType.NickNamePanel]).nickName;
        string[] edits = ["Backspace", Typed, "Backspace", "Backspace", "Backspace", "Backspace", "Backspace", "满", "Enter", "Backspace"];
        List<string> seen = [.. edits.Select(edit =>
        {
            // An edit that is the name of a key is pressed, and anything else is typed. The text
            // is read after each edit, which gives one entry in seen per edit.
            _ = Enum.TryParse<Key>(edit, out var key) ? game.Press(key) : game.Type(edit);
            return field.Text;
        })];

        Assert.Equal(["", Typed, "小e\u0301👍🏽", "小e\u0301", "小", "", "", "满", "满", "满"], seen);
        // Enter took the focus away, which is why the last Backspace left 满 in place.
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void The_local_board_lists_only_the_player_remembers_them_and_outlives_damage()
    {
        using var game = OpenRanking(url: null, given => given.SaveFile(LocalRankingHandler.FileName, "[{"));
        // Closing the name panel and tapping retry must ask for the name again, so declining once
        // does not shut the player out.
        UntilBoard(Register(game.Tap("NickNamePanel/CloseOnClick").Tap(Retry), "小满"));
        // Raised after the board was built, so the row after the restart must take the score from
        // the profile and only the name from before.
        PlayerData.Instance.ScoreRecord = 5678;

        UntilBoard(game.Restart().Tap("RankOnClick"));
        Assert.Equal([new UserData(5678, 1, "小满", 1)], RankPanel.Instance.dynamicList.GetDataProvider()!.Cast<UserData>());
        // The unreadable file is set aside under a new name with its content unchanged, not
        // overwritten.
        Assert.Equal("[{", File.ReadAllText(Path.Combine(game.DataFolder, LocalRankingHandler.FileName + ".damaged1")));
    }

    [Fact]
    public void An_installation_keeps_its_first_id()
    {
        var folder = Directory.CreateTempSubdirectory("korvanta-");
        var (first, second) = (new string('a', InstallationId.Length), new string('b', InstallationId.Length));
        // Tuple elements are evaluated from left to right, so the first id is stored before the
        // second is offered, and the second call must return the stored one.
        Assert.Equal((first, first), (InstallationId.In(folder.FullName, first), InstallationId.In(folder.FullName, second)));
        folder.Delete(recursive: true);
    }
}
