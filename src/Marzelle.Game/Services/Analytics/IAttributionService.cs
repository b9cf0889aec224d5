namespace Marzelle.Game.Services;

public interface IAttributionService
{
    void Start(string appToken, bool sandbox);

    /// <summary>The service knows an event by its token; the name is for logs, where tokens do not belong.</summary>
    void Track(string name, string token, decimal? revenueInDollars);

    void SetDeviceToken(string pushToken);
}
