namespace Dunko.Game.Tests;

/// <summary>
/// Floods of other names against the guessing limits, on tables made small so that a flood is cheap: whatever limits one
/// address or one number outlives them.
/// </summary>
public sealed class NameFloodTests : IDisposable
{
    private const int Room = 50;
    private const int Flood = 60;

    private readonly ServiceUnderTest service = new(new ServiceLimits
    {
        TableSize = Room, CodesToAllNumbers = Room, HashesWaiting = Flood,
    });

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task A_locked_address_stays_locked_through_a_flood_of_unknown_addresses()
    {
        await service.CreateEmailAccount();
        for (int i = 0; i < 5; i++)
            Assert.Equal(401, (await service.SignIn(password: "not the password")).Status);
        Assert.Equal(429, (await service.SignIn()).Status);

        var flood = await Task.WhenAll(
            Enumerable.Range(0, Flood).Select(i => service.SignIn($"nobody{i}@example.com", "not the password")));
        Assert.All(flood, answer => Assert.Equal(401, answer.Status));

        Assert.Equal(429, (await service.SignIn()).Status);
    }

    [Fact]
    public async Task A_number_that_has_had_its_codes_gets_no_more_through_a_flood_of_fresh_numbers()
    {
        // The creation's code is the hour's first; the four after it are guessed until they die.
        await service.CreatePhoneAccount();
        for (int sent = 1; sent < 5; sent++)
        {
            Assert.Equal(200, (await service.SendLoginCode()).Status);
            string wrong = service.Service.CodeFor(ServiceUnderTest.Phone) == "000000" ? "000001" : "000000";
            for (int i = 0; i < 5; i++)
                Assert.Equal(401, (await service.PhoneGrant(wrong)).Status);
        }

        Assert.Equal(429, (await service.SendLoginCode()).Status);

        // Fresh numbers are sent what is left of all numbers' codes, and no more.
        string bearer = await service.AnonymousToken();
        var flood = await Task.WhenAll(Enumerable.Range(0, Flood).Select(i => service.Json(
            "accounts/v1/phone/verify", $"{{\"phone_number\":\"+4477009{i:D5}\",\"channel\":\"sms\"}}", bearer)));
        Assert.Equal(Room - 5, flood.Count(answer => answer.Status == 200));
        Assert.All(flood, answer => Assert.Contains(answer.Status, new[] { 200, 429 }));

        Assert.Equal(429, (await service.SendLoginCode()).Status);
        Assert.Null(service.Service.CodeFor(ServiceUnderTest.Phone));
    }
}
