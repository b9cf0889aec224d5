using System.Text.Json;

namespace Marzelle.Game.Core;

// The two requests of the start-up. Neither is made unless the settings give an address, and nothing waits for them.
public sealed partial class InitGame
{
    /// <summary>The city of a player whose location is never asked for. The play log drops lines without a city.</summary>
    private const string LocalCity = "local";

    private static void RequestTimePage()
    {
        if (AppMgr.AppPlatform == EMPlatform.AndroidEN && GameSettings.Current.Addresses.TimePage is { Length: > 0 } site)
            WebRequest.Get(site.TrimEnd('/') + "/cgi-bin/gts/time5a.pr?a=1");
    }

    private void RequestLocation()
    {
        if (GameSettings.Current.Addresses.Geolocation is { Length: > 0 } site)
            Run(IGetIPData(site.TrimEnd('/') + "/g"));
        else
            Data.SaveDBKey(PrefKeys.City, LocalCity);
    }

    private static Routine IGetIPData(string address)
    {
        var request = WebRequest.Get(address);
        yield return request.Finished;
        if (request.Error != null)
            Log.Warning($"InitGame::IGetIPData(): {request.Error}");
        else
            StoreLocation(request.Header("GEO") ?? "");
    }

    private static void StoreLocation(string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<Location>(json) is not { cty: { } city, ip: { } ip })
                throw new JsonException("The answer lacks the city or the address.");
            Data.SaveDBKey(PrefKeys.City, city);
            Data.SaveDBKey(PrefKeys.Ip, ip);
            Log.Info($"InitGame::IGetIPData(): [city: {city}][ip: {ip}]");
        }
        catch (JsonException error)
        {
            Log.Warning($"InitGame::IGetIPData(): Error: {error.Message}");
        }
    }

    private sealed record Location(string? cty, string? ip);
}
