/*
 * Keeps one handler per kind of advert for the life of the process, so a subscription lasts until
 * it is ended or its handler is cleared. Each handler's name prefixes its log lines.
 */
namespace Plimo;

/// <summary>One hub of events for each kind of advert.</summary>
public static class PlimoADListener
{
    public static ADResultHandler BannerHandler { get; } = new(nameof(BannerHandler));

    public static ADResultHandler VideoHandler { get; } = new(nameof(VideoHandler));

    public static ADResultHandler InterHandler { get; } = new(nameof(InterHandler));

    public static ADResultHandler BigNativeHandler { get; } = new(nameof(BigNativeHandler));

    public static ADResultHandler FloatIconHandler { get; } = new(nameof(FloatIconHandler));
}
