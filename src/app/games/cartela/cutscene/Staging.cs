namespace Tessarin.Cartela;

/// <summary>What "Cartela/staging.json" says of the cards, the cameras, the props and the cutscene. Lengths are metres.</summary>
public sealed record Staging(
    Staging.CardPlaces Cards, Staging.CameraPlaces Cameras, Dictionary<string, Staging.Photo[]> LoosePhotos,
    Staging.Photo[] FloatingPhotos, Staging.Step[] Cutscene)
{
    private const string Path = "Cartela/staging";

    public static Staging Load() => Content.Data<Staging>(Path);

    public sealed record Photo(string Picture, Vector3 At, Vector3 Degrees = default);

    public sealed record CardPlaces(Photo Top, Photo Left, Photo Right);

    /// <summary>The flight ends in the view that the game is played in.</summary>
    public sealed record CameraPlaces(Orbit Orbit, Shot[] Flight);

    public sealed record Orbit(Vector3 Around, float Distance, Vector3 From, Vector3 To, float Speed);

    public sealed record Shot(float Seconds, Vector3 At, Vector3 Degrees, float FieldOfView);

    /// <summary>Either a wait in seconds, or moves that are made together.</summary>
    public sealed record Step(float Wait = 0, Move[]? Moves = null)
    {
        public CutsceneAction Cast(Dictionary<string, SceneObject> objects) =>
            Moves == null ? new WaitSeconds(Wait) : new MoveObjects([.. Moves.Select(move => move.Cast(objects))]);
    }

    public sealed record Move(
        string Object, MovingObjectController.Axis Axis, float From, float To, float Seconds,
        float FromScale = 1, float ToScale = 1, bool Vanishes = false)
    {
        /// <summary>Gives the object its mover, and sets it on its mark.</summary>
        public MovingObjectController Cast(Dictionary<string, SceneObject> objects)
        {
            var actor = objects.GetValueOrDefault(Object)
                ?? throw new ContentException(Path + ".json", $"the cutscene moves \"{Object}\", which is not in the scene.");
            var start = actor.Position;
            start[(int)Axis] = From;
            (actor.Position, actor.LocalScale) = (start, new Vector3(FromScale));
            return actor.Add(new MoveAndScaleObjectController(Axis, start, To)
            {
                DurationSeconds = Seconds,
                StartLocalScale = new Vector3(FromScale),
                TargetLocalScale = new Vector3(ToScale),
                DeactivateOnEnd = Vanishes,
            });
        }
    }
}
