/*
 * Checks which variables the process adds to its environment for a given locale, and that only one
 * class imports functions that change the C library's environment. The first test passes a
 * dictionary as the environment and so touches no real variable; the second searches the loaded
 * assemblies by reflection.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Desktop;

namespace Tests.Hosting;

public class ProcessEnvironmentTests
{
    /// <summary>
    /// LC_ALL outranks the single categories, and these outrank LANG. A Spanish ISO-8859-1 locale
    /// therefore needs only a new LC_CTYPE, while LC_ALL=C has to be replaced itself, as anything
    /// set below it would have no effect.
    /// </summary>
    [Theory]
    [InlineData("", "LC_CTYPE=C.UTF-8 LC_MESSAGES=C.UTF-8")]
    [InlineData("LANG=C", "LC_CTYPE=C.UTF-8 LC_MESSAGES=C.UTF-8")]
    [InlineData("LANG=es_ES.UTF-8", "")]
    [InlineData("LANG=es_ES.ISO-8859-1", "LC_CTYPE=C.UTF-8")]
    [InlineData("LANG=en_US.utf8 LC_MESSAGES=POSIX", "LC_MESSAGES=C.UTF-8")]
    [InlineData("LANG=C LC_CTYPE=de_DE.UTF-8", "LC_MESSAGES=C.UTF-8")]
    [InlineData("LANG=es_ES.UTF-8 LC_ALL=C", "LC_ALL=C.UTF-8")]
    [InlineData("LC_ALL=C.UTF-8", "")]
    public void TheDialogsGetAUtf8CharacterTypeAndSpanishKeepingALocaleThatServes(string given, string added)
    {
        var environment = given.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // A variable that is not given is looked up as null.
        var needed = ProcessEnvironment.Needed(environment.GetValueOrDefault).Select(pair => $"{pair.Name}={pair.Value}");

        Assert.Equal(["ORT_DISABLE_TELEMETRY=1", "LANGUAGE=es_ES:es", .. added.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            needed);
    }

    [Fact]
    public void OnlyTheStartOfTheProcessChangesTheEnvironmentOfTheCLibrary()
    {
        // glibc's setter is unsafe while another thread may read the environment, as the renderer, the sound and .NET's do.
        string[] setters = ["setenv", "putenv", "unsetenv", "clearenv", "SDL_setenv_unsafe", "SDL_unsetenv_unsafe"];
        // Each type stands for the assembly that it lives in. An import without an entry point of
        // its own is bound by the method's name, hence the fallback.
        var callers = new[] { typeof(ProcessEnvironment), typeof(Tessarin.App), typeof(World) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public
                | BindingFlags.DeclaredOnly))
            .Where(method => method.GetCustomAttribute<DllImportAttribute>() is { } import
                && setters.Contains(import.EntryPoint ?? method.Name))
            .Select(method => method.DeclaringType!.FullName);

        Assert.Equal(["Desktop.ProcessEnvironment"], callers.Distinct());
    }
}
