namespace Plimo;

/// <summary>Where an IP address is, in the names of the geolocation service.</summary>
public sealed record AreaData
{
    public string? country { get; init; }

    public string? short_name { get; init; }

    public string? province { get; init; }

    public string? city { get; init; }

    public string? area { get; init; }

    public string? isp { get; init; }

    public string? net { get; init; }

    public string? ip { get; init; }

    public long code { get; init; }

    public string? desc { get; init; }
}
