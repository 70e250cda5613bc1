namespace Plimo;

/// <summary>The game has nothing to give for a gift code.</summary>
public sealed class PlimoSdkGiftResult : IOnGiftResult
{
    public void OnGiftResult(bool success, int count, string productName)
    {
    }
}
