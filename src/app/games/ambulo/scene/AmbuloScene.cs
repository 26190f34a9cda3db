/*
 * Assembles the scene by creating its objects and controllers and handing them to one
 * SceneInstaller, which connects them later. Build goes from the layout and the pages to the
 * walker, the items and the circuits, because the later steps take the earlier results: circuits
 * need the player, and the tutorial needs the items, the manual walking controls and a finished
 * circuit. The town is loaded by StaticSceneLoader, whose life decides how long it stays.
 */
namespace Tessarin.Ambulo;

/// <summary>Builds the scene "Ambulo". The town itself is a scene of its own, loaded beside it.</summary>
public static class AmbuloScene
{
    public static void Build(Scene scene)
    {
        scene.AddServices(SceneController.SCENE_NAME_AMBULO);
        scene.Add(new StaticSceneLoader());

        var layout = CityLayout.Load();
        var ui = AmbuloPages.AddTo(scene);
        var (player, head, eyes) = AddWalker(scene, layout.Walker);
        var stage = new WalkStage(scene, layout, ItemCatalogue.Load());
        var items = stage.AddItems();
        // One circuit per plan, in the layout's order. One of them must have the TUTORIAL route,
        // since First throws when it finds none.
        var circuits = Array.ConvertAll(layout.Circuits, plan => stage.AddCircuit(plan, player));
        new TutorialStage(scene, player, ui.WalkManual, items.GetList(ElementList.Tutorial))
            .Put(TutorialScript.Load(), circuits.First(circuit => circuit.Route == WalkRoute.TUTORIAL));

        // Comes last, when all it refers to can exist. Nothing is initialized here: the installer
        // does that in an order of its own, so the order of these properties only decides when
        // components are added. Walk and Inactivity each get a TimerController of their own, so
        // neither can reset the other's.
        scene.Add(new SceneInstaller
        {
            Game = scene.Add(new GameManager()),
            Items = items,
            Session = scene.Add(new SessionController()),
            UI = ui,
            Walk = scene.Add(new WalkController(circuits, scene.Add(new TimerController()))),
            Player = player,
            Head = head,
            Input = scene.Add(new InputManager()),
            Phases = scene.Add(new PhaseController()),
            OverviewCamera = scene.Add(new CameraController(AddOverview(scene, layout.Overview), AmbuloCameraType.Overview)),
            PlayerCamera = scene.Add(new CameraController(eyes, AmbuloCameraType.Player)),
            TestData = scene.Add(new TestDataManager()),
            Circuits = scene.Add(new CircuitController()),
            UserForm = scene.AddPopupPanel(),
            Vibration = scene.Add(new VibrationManager()),
            Tutorial = scene.Add(new TutorialController(AmbuloPages.AddOverlayText(scene), player)),
            Inactivity = scene.Add(new InactivityDetectionController(scene.Add(new TimerController()))),
            Focus = scene.Add(new FocusDetectionController()),
            ExitPopup = scene.Add(new ExitPopupController()),
            Popups = scene.AddPopupRenderer(),
            NoRoom = scene.Add(new NoRoomPopupController()),
            Compliance = scene.Add(new ComplianceController()),
        });
    }

    /// <summary>
    /// Nests body, head and eyes, so that the camera follows both the walk of the body and the
    /// turning of the head. The eyes start inactive, as the overview does, and each is given to a
    /// CameraController.
    /// </summary>
    private static (PlayerController, PlayerCameraController, SceneObject) AddWalker(Scene scene, WalkerTuning tuning)
    {
        var body = scene.AddObject("Player");
        var head = body.AddChild("Head").Add(new PlayerCameraController(tuning.CameraRotationSpeed));
        head.Object.Place(new(0, tuning.EyeHeight, 0));
        var eyes = head.Object.AddChild("Eyes", active: false);
        eyes.Add(new Camera { FieldOfView = tuning.FieldOfView, Near = tuning.Near });
        return (body.Add(new PlayerController(tuning, head)), head, eyes);
    }

    /// <summary>
    /// The background is made before the camera because the component that ties the two together
    /// takes it. The returned object is the one that carries the camera.
    /// </summary>
    private static SceneObject AddOverview(Scene scene, CameraPose pose)
    {
        var background = AmbuloPages.AddBackground(scene);
        var overview = scene.AddObject("Overview", active: false).Place(pose.Position);
        overview.Rotation = pose.Rotation;
        overview.Add(new Camera { FieldOfView = pose.FieldOfView, Near = pose.Near });
        return overview.Add(new OverviewCameraBackgroundController(background)).Object;
    }
}

public sealed class SessionController() : SceneSession(frameRate: 30, GameManager.LevelName);

/// <summary>Keeps the town loaded for as long as it lives.</summary>
public sealed class StaticSceneLoader : Component
{
    public const string SceneName = "CityStatic";

    /// <summary>
    /// Additive, so that the town joins the running scene instead of replacing it. OnDestroyed has
    /// to unload the same name, or the town would outlive this component.
    /// </summary>
    protected override void OnWake() => World.Current.Scenes.Load(SceneName, additive: true);

    protected override void OnDestroyed() => World.Current.Scenes.Unload(SceneName);
}
