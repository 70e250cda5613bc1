namespace Plimo;

/// <summary>Request headers as a log may show them.</summary>
internal static class LoggedHeaders
{
    private const string Hidden = "***";

    private static readonly string[] CredentialWords =
        ["auth", "cookie", "token", "secret", "key", "pass", "session", "sign", "credential"];

    /// <summary>As JSON, without the value of any header whose name suggests a credential.</summary>
    public static string Describe(IReadOnlyDictionary<string, string>? headers) =>
        QJson.ToJson(headers?.ToDictionary(header => header.Key, ShownValue));

    private static string ShownValue(KeyValuePair<string, string> header) =>
        CredentialWords.Any(word => header.Key.Contains(word, StringComparison.OrdinalIgnoreCase))
            ? Hidden
            : header.Value;
}
