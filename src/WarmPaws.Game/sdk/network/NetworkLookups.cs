using System.Globalization;

namespace Plimo;

/// <summary>
/// Asks the web for the time and for where this device is. A lookup whose address is not set fails without a request,
/// and so does one whose answer is malformed.
/// </summary>
internal sealed class NetworkLookups(Func<bool> isOverseas, HttpGetCall get)
{
    private const string OverseasIp = "127.0.0.1";
    private const string DateHeader = "Date";

    private static readonly AreaData OverseasArea = new()
    {
        country = "海外",
        short_name = "",
        province = "",
        city = "",
        area = "",
        isp = "",
        ip = OverseasIp,
        code = 200,
        desc = "success",
    };

    /// <summary>The public address, once the publisher's server has told it.</summary>
    private string? _ip;

    /// <summary>Answers a server's Unix time in whole seconds.</summary>
    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (isOverseas())
        {
            AskTimeSource(index: 0, lastError: string.Empty, success, fail);
        }
        else
        {
            AskInfo((_, time) => success?.Invoke(time), fail);
        }
    }

    /// <summary>Answers the device's public IP address. Overseas builds don't look it up.</summary>
    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (_ip is not null || isOverseas())
        {
            success?.Invoke(_ip ?? OverseasIp);
        }
        else
        {
            AskInfo((ip, _) => success?.Invoke(ip), fail);
        }
    }

    /// <summary>Answers the area of the device's public IP address. Overseas builds don't look it up.</summary>
    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        if (isOverseas())
        {
            success?.Invoke(OverseasArea);
        }
        else
        {
            GetIp(ip => AskArea(ip, success, fail), fail);
        }
    }

    private static long? ParseSeconds(string text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= 0 and <= long.MaxValue
            ? (long)seconds
            : null;

    private void AskInfo(Action<string, long> success, Action<string>? fail) =>
        Get(WebAddresses.Join(Device.Addresses.PublisherApi, "/info"), fail, reply =>
        {
            if (reply.Data.Split('|') is [{ Length: > 0 } ip, var time, ..] && ParseSeconds(time) is { } seconds)
            {
                _ip = ip;
                success(ip, seconds);
            }
            else
            {
                fail?.Invoke("The answer is not an address and a time.");
            }
        });

    private void AskArea(string ip, Action<AreaData>? success, Action<string>? fail) =>
        Get(WebAddresses.Join(Device.Addresses.Geolocation, $"/json?ip={Uri.EscapeDataString(ip)}"), fail, reply =>
        {
            if (QJson.FromJsonOrNull<AreaData>(reply.Data) is { } area && area != new AreaData())
            {
                success?.Invoke(area);
            }
            else
            {
                fail?.Invoke("The answer is not an area.");
            }
        });

    private void AskTimeSource(int index, string lastError, Action<long>? success, Action<string>? fail)
    {
        var sources = Device.Addresses.TimeSources;
        if (index >= sources.Length)
        {
            fail?.Invoke(lastError);
            return;
        }

        Get(sources[index], AskNext, ReadDate);

        void AskNext(string error) => AskTimeSource(index + 1, error, success, fail);

        void ReadDate(HttpGetSuccessResult reply)
        {
            if (!reply.Header.TryGetValue(DateHeader, out var text))
            {
                AskNext($"header no  key:{DateHeader}");
            }
            else if (DateTimeOffset.TryParse(text, null, DateTimeStyles.AssumeUniversal, out var date))
            {
                success?.Invoke(date.ToUnixTimeSeconds());
            }
            else
            {
                AskNext($"The {DateHeader} header is not a date.");
            }
        }
    }

    private void Get(string url, Action<string>? fail, Action<HttpGetSuccessResult> read) =>
        get(url, read, fail, header: null, QHttpClient.StandardTimeOut);
}
