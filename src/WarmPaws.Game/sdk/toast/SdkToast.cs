/*
 * Forwards toasts to the current PlimoSdk instance, by default for two seconds without blocking
 * raycasts.
 */
namespace Plimo;

public static class SdkToast
{
    public const float StandardSeconds = 2;

    /// <inheritdoc cref="PlimoSdk.ShowToast"/>
    public static int Toast(string text, bool blocksRaycasts = false, float duration = StandardSeconds) =>
        PlimoSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}
