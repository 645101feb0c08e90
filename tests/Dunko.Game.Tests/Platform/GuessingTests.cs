using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>Nobody may sign in as someone else: codes, passwords and the client are guessed only at a hopeless pace.</summary>
public sealed class GuessingTests : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(500);

    private readonly ServiceUnderTest service = new(new ServiceLimits { FirstPasswordPause = Pause });

    public void Dispose() => service.Dispose();

    private static string Message(string body) => (string)JsonNode.Parse(body)!["message"]!;

    [Fact]
    public async Task A_code_dies_after_five_wrong_tries_and_a_number_is_sent_only_so_many_codes()
    {
        await service.CreatePhoneAccount();
        Assert.Equal(200, (await service.SendLoginCode()).Status);
        string code = service.Service.CodeFor(ServiceUnderTest.Phone)!;
        string wrong = code == "000000" ? "000001" : "000000";
        for (int i = 0; i < 4; i++)
        {
            var (status, body) = await service.PhoneGrant(wrong);
            Assert.Equal((401, "The code is wrong or has expired."), (status, Message(body)));
        }

        var fifth = await service.PhoneGrant(wrong);
        string spent = "The code is wrong, and it has been tried too often. Send a new one.";
        Assert.Equal((401, spent), (fifth.Status, Message(fifth.Body)));
        Assert.Equal(401, (await service.PhoneGrant(code)).Status);

        Assert.Equal(200, (await service.SendLoginCode()).Status);
        Assert.Equal(200, (await service.PhoneGrant(service.Service.CodeFor(ServiceUnderTest.Phone)!)).Status);

        // With the creation's code, these make the hour's five; then the number has to wait.
        Assert.Equal(200, (await service.SendLoginCode()).Status);
        Assert.Equal(200, (await service.SendLoginCode()).Status);
        var refused = await service.SendLoginCode();
        Assert.Equal(429, refused.Status);
        Assert.Equal("Too many codes have been sent to this number. Try again in 60 minutes.", Message(refused.Body));
    }

    [Fact]
    public async Task Wrong_passwords_slow_their_account_down_and_no_other()
    {
        await service.CreateEmailAccount();
        await service.CreateEmailAccount("bob@example.com");

        // Sent all at once, the tries are counted as they come, not as they are found wrong.
        var tries = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => service.SignIn(password: "not the password")));
        Assert.Equal(5, tries.Count(answer => answer.Status == 401));
        Assert.Equal(7, tries.Count(answer => answer.Status == 429));

        var (status, body) = await service.SignIn();
        Assert.Equal((429, "Too many wrong passwords for this account. Wait 1 second and try again."), (status, Message(body)));
        Assert.Equal(200, (await service.SignIn("bob@example.com")).Status);

        await Task.Delay(Pause);
        Assert.Equal(200, (await service.SignIn()).Status);
        Assert.Equal(401, (await service.SignIn(password: "not the password")).Status);
    }

    [Fact]
    public async Task A_known_and_an_unknown_address_cost_the_same_time_and_hashes_do_not_wait_on_each_other()
    {
        await service.CreateEmailAccount();
        // Five tries each: all of them allowed, the last one starting the wait.
        async Task<double> Median(string email)
        {
            var times = new List<double>();
            for (int i = 0; i < 5; i++)
                times.Add((await ServiceUnderTest.Time(() => service.SignIn(email, "wrong"))).TotalMilliseconds);
            return times.Order().ElementAt(2);
        }

        double known = await Median(ServiceUnderTest.Email);
        double unknown = await Median("nobody@example.com");
        Assert.InRange(unknown / known, 0.5, 2);

        // Eight at once take about two rounds of the hashes worked out at once, not eight in a row.
        var eight = await ServiceUnderTest.Time(() => Task.WhenAll(
            Enumerable.Range(0, 8).Select(i => service.SignIn($"nobody{i}@example.com", "wrong"))));
        Assert.True(eight.TotalMilliseconds < 5 * unknown, $"eight tries took {eight.TotalMilliseconds} ms, one {unknown} ms");
    }

    public static TheoryData<string, string?, int> Grants => new()
    {
        { "grant_type=client_id", null, 401 },
        { "grant_type=client_id", "Basic ZHVua28tZGVza3RvcDp3cm9uZw==", 401 },
        { "grant_type=password&username=ann%40example.com&password=a+good+password", null, 401 },
        { "grant_type=refresh_token&refresh_token={profile}", null, 401 },
        { "grant_type=refresh_token&refresh_token={profile}", "Basic ZHVua28tZGVza3RvcDp3cm9uZw==", 401 },
        { "grant_type=refresh_token&refresh_token={profile}&client_id=dunko-desktop&client_secret=wrong", null, 401 },
        { "grant_type=refresh_token&refresh_token={profile}&client_id=dunko-desktop", null, 401 },
        { "client_id=dunko-desktop&client_secret=dunko-desktop-local&grant_type=refresh_token&refresh_token={profile}", null, 200 },
        { "grant_type=refresh_token&refresh_token={profile}", SignInGame.BasicHeader, 200 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public async Task Every_grant_checks_the_client(string form, string? authorization, int status)
    {
        await service.CreateEmailAccount();
        form = form.Replace("{profile}", Uri.EscapeDataString(service.Service.ProfileRefreshToken), StringComparison.Ordinal);
        Assert.Equal(status, (await service.Form("auth/v1/token", form, authorization)).Status);
    }
}
