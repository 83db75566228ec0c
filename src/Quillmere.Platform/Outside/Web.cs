using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Platform.Outside;

/// <summary>Requests and the system's browser. A request never throws: it answers whether it succeeded, from any thread.</summary>
public interface IWeb
{
    Task<bool> Post(Uri address, IEnumerable<KeyValuePair<string, string>> form, CancellationToken cancel);

    Task<bool> Get(Uri address, CancellationToken cancel);

    void Browse(Uri address);
}

/// <summary>The real web, for http and https addresses only.</summary>
public sealed class Web : IWeb
{
    public static bool Allows(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public Task<bool> Post(Uri address, IEnumerable<KeyValuePair<string, string>> form, CancellationToken cancel) =>
        Send(new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(form) }, cancel);

    public Task<bool> Get(Uri address, CancellationToken cancel) => Send(new(HttpMethod.Get, address), cancel);

    public void Browse(Uri address)
    {
        // The shell would just as readily run a file.
        if (!Allows(address))
            return;
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"No browser could be opened: {error.Message}");
        }
    }

    private static async Task<bool> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        // Following a redirect would turn a post into a plain fetch, and report that page's success for a form that nobody took.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = request.Method == HttpMethod.Get });
        using (request)
        {
            try
            {
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel)
                    .ConfigureAwait(false);
                return response.IsSuccessStatusCode;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or NotSupportedException)
            {
                return false;
            }
        }
    }
}
