using Engine.Headless;
using Playthrough;

var options = new Options(args);
var scratch = Directory.CreateTempSubdirectory("memoravia-playthrough-");
var host = new HeadlessHost(options.DataFolder ?? scratch.FullName, options.Seed) { IsDevelopmentBuild = options.IsDevelopmentBuild };
using (var world = new World(host))
{
    var driver = new Driver(world) { FrameRate = options.FrameRate };
    using var photographer = options.ShotsFolder is { } shots ? new Photographer(driver, shots, options.Height) : null;
    if (options.From is { } first)
        driver.StartAt(first);
    else
        Tessarin.App.Start(world);

    try
    {
        Sitting.Play(driver, new Player(Enum.Parse<Ability>(options.Player, ignoreCase: true), options.Seed), options.Until);
    }
    catch (StuckException stuck)
    {
        driver.Moment("stuck");
        host.Log(LogLevel.Error, stuck.Message);
    }
}

scratch.Delete(recursive: true);
foreach (string error in host.Logged(LogLevel.Error).Distinct())
    Console.Error.WriteLine(error);
return host.Logged(LogLevel.Error).Any() ? 1 : 0;
