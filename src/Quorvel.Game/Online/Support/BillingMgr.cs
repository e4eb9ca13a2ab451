using System.Net.Http.Headers;
using System.Text.Json;

namespace Quorvel;

/// <summary>The client of the support web service. Each exchange holds the game until it is answered or times out.</summary>
public sealed class BillingMgr : Singleton<BillingMgr>
{
    public const int MaxAnswerBytes = 64 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    /// <summary>The service's base address, such as "http://support.example:3000/request/"; empty when there is none.</summary>
    private static string m_url => Settings.Text("Support:Url");

    private static string PackageName => Settings.Text("Support:PackageName");

    /// <summary>Asks for a support id, which reaches the player record with its next save.</summary>
    public void CsNameCreate()
    {
        if (Exchange<ResponseCsNameCreate>("csNameCreate", new RequestCsNameCreate(PackageName)) is { } answer)
            Account.Instance.UserID = answer.csName ?? "";
    }

    /// <summary>Collects the grants that wait for the player; null when there are none, or no answer.</summary>
    public List<TypeValueObj>? CheckAndGetReward()
    {
        var answer = Exchange<ResponseCsReward>("csReward", new RequestCsReward(PackageName, Account.Instance.UserID));
        return answer?.rewards?.OfType<TypeValueObj>().ToList() is [_, ..] grants ? grants : null;
    }

    /// <summary>The answer to an operation if it tells of success, whatever its HTTP status; otherwise null.</summary>
    private static T? Exchange<T>(string operation, object request) where T : ResponseObject
    {
        if (!Uri.TryCreate($"{m_url.TrimEnd('/')}/{operation}", UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
            return null;

        try
        {
            var answer = Json.TryParse<T>(Post(address, JsonSerializer.SerializeToUtf8Bytes(request)));
            return answer is { result: 0 } ? answer : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Info($"The support service gave no answer to {operation}: {error.Message}");
            return null;
        }
    }

    private static byte[] Post(Uri address, byte[] body)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("text/json") } },
        };
        using var response = client.Send(request);
        using var answer = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(answer);
        return answer.ToArray();
    }
}
