public static class WebRequestHelper
{
    /// <summary>A routine that reports the outcome, the data (on success only) and the error text.</summary>
    public static IEnumerator<Wait> GetRequest(string uri, Action<WebResult, byte[]?, string?>? result)
    {
        var request = World.Host.Web.Get(uri);
        yield return Wait.For(request);

        var response = request.Result;
        if (!Enum.IsDefined(response.Result))
            throw new InvalidOperationException("Web Request Result Undefined");
        result?.Invoke(response.Result, response.Result == WebResult.Success ? response.Data : null, response.Error);
    }
}
