namespace Linchpin.Base;

/// <summary>Gets a request's response whatever its status. Only an exchange that ends without a response throws.</summary>
public static class WebRequestExtensions
{
    /// <summary>Sends the request and stalls the calling thread until the headers have arrived.</summary>
    public static HttpResponseMessage BetterGetResponse(this HttpRequestMessage request) =>
        request.BetterEndGetResponse(HttpTransfer.Send(request));

    /// <summary>The same for a request that <see cref="HttpTransfer.Send"/> has sent already.</summary>
    public static HttpResponseMessage BetterEndGetResponse(this HttpRequestMessage request, Task<HttpResponseMessage> asyncResult) =>
        asyncResult.GetAwaiter().GetResult();
}
