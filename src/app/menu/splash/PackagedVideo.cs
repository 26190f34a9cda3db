namespace Tessarin.Menu;

internal static class PackagedVideo
{
    /// <summary>A routine that checks that a packaged video can be read. Either callback gets its full path.</summary>
    public static IEnumerator<Wait> Probe(string relativePath, Action<string> found, Action<string> missing)
    {
        string fullPath = Path.Combine(Content.Folder, "Packaged", relativePath);
        return WebRequestHelper.GetRequest(fullPath, (result, _, _) => (result == WebResult.Success ? found : missing)(fullPath));
    }
}
