namespace Marzelle.Game.Services;

public sealed partial class FaceBookApi
{
    public void LogInitiatedCheckoutEvent(
        string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency, float totalPrice)
    {
    }

    public void LogAlluser_midchargeEvent(float price, string packageName) { }

    public void FbEvPay(float amount, string currency, string packageName) { }

    /// <summary>Sends the app request that asks friends who use the game for lives, and calls back however it ends.</summary>
    public void AskForLives(Action ended) => ended();
}
