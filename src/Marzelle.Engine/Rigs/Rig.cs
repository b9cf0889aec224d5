using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Shows a cut-out figure and plays its clips while its object is shown. Higher tracks play on top of lower ones.</summary>
public sealed class Rig(string path) : Graphic
{
    private const int TrackCount = 2;
    private const float BlendSeconds = 0.1f;

    private readonly ClipPlayback?[] tracks = new ClipPlayback?[TrackCount];
    private ClipPlayback? previous;
    private float sinceChange;
    private (Matrix3x2 Placement, float Alpha)?[]? placed;

    public RigDefinition Definition { get; } = Assets.Rig(path);
    public float Speed { get; set; } = 1;

    /// <summary>One of the rig's skins, or null for its own pictures.</summary>
    public string? Skin
    {
        get;
        set => field = value == null || Definition.Skins.ContainsKey(value)
            ? value
            : throw new KeyNotFoundException($"{Definition.Path} has no skin \"{value}\".");
    }

    /// <summary>The clip last started on the first track, even if it has ended.</summary>
    public string? CurrentClip => tracks[0]?.Clip.Name;

    /// <summary>Plays a clip from its start. Played once, it then holds its last pose.</summary>
    public ClipPlayback Play(string clip, bool loop = false, int track = 0)
    {
        var playback = new ClipPlayback(ClipNamed(clip), loop);
        Stop(track);
        return tracks[track] = playback;
    }

    /// <summary>Plays a clip as its file says: looping, or once and then the clip that follows it.</summary>
    public ClipPlayback Trigger(string clip)
    {
        var playback = Play(clip, ClipNamed(clip).Loops);
        return playback.Clip.Next is { } next ? playback.Then(() => Trigger(next)) : playback;
    }

    /// <summary>Triggers the clip of that name when the flag is raised and the clip is not already the current one.</summary>
    public void SetBool(string clip, bool value)
    {
        if (value && CurrentClip != clip)
            Trigger(clip);
    }

    public void Stop(int track = 0)
    {
        if (track == 0)
            (previous, sinceChange) = (tracks[0], 0);
        tracks[track]?.Abandon();
        tracks[track] = null;
    }

    /// <summary>Where a part's joint is now, in pixels from the rig's origin.</summary>
    public Vector2 PartPosition(string name)
    {
        placed = new (Matrix3x2, float)?[Definition.Parts.Count];
        return Place(Definition.Parts.Index().First(part => part.Item.Name == name).Index).Placement.Translation;
    }

    /// <summary>The corners of every picture that shows now, in pixels from the rig's origin.</summary>
    public List<Vector2> Corners()
    {
        placed = new (Matrix3x2, float)?[Definition.Parts.Count];
        List<Vector2> corners = [];
        foreach (var (i, part) in Definition.Parts.Index())
        {
            var (placement, alpha) = Place(i);
            if (alpha <= 0 || PictureOf(i) is not { Length: > 0 } shown || Assets.Picture(shown) is not { } picture)
                continue;
            var half = picture.Size / 2;
            Vector2[] own = [half, -half, new(half.X, -half.Y), new(-half.X, half.Y)];
            corners.AddRange(own.Select(corner => Vector2.Transform(part.Offset + corner, placement)));
        }
        return corners;
    }

    protected internal override void Update()
    {
        sinceChange += Clock.Delta;
        foreach (var playback in tracks)
        {
            if (playback != null && playback.BornAt != Clock.Step && Clock.Delta > 0)
                playback.Advance(Clock.Delta * Speed);
        }
    }

    /// <summary>Draws the pose that the survey placed. It only reads, for the threads that draw bands of a window may meet here.</summary>
    internal override void Draw(Painter painter)
    {
        placed ??= new (Matrix3x2, float)?[Definition.Parts.Count];
        for (var i = 0; i < Definition.Parts.Count; i++)
        {
            var part = Definition.Parts[i];
            var (placement, alpha) = Place(i);
            var tint = Color with { A = Color.A * alpha };
            if (alpha > 0 && PictureOf(i) is { Length: > 0 } shown && Assets.Picture(shown) is { } picture)
                painter.Draw(picture, Matrix3x2.CreateTranslation(part.Offset) * placement, tint, part.Additive);
        }
    }

    internal override SKRect Survey(Painter painter, Appearance look)
    {
        Array.Clear(placed ??= new (Matrix3x2, float)?[Definition.Parts.Count]);
        look.Add(Color);
        var reach = SKRect.Empty;
        for (var i = 0; i < Definition.Parts.Count; i++)
        {
            var (placement, alpha) = Place(i);
            if (alpha <= 0 || PictureOf(i) is not { Length: > 0 } shown || Assets.Picture(shown) is not { } picture)
                continue;
            var whole = Matrix3x2.CreateTranslation(Definition.Parts[i].Offset) * placement;
            picture.LastNearScreen = Clock.Step;
            look.Add(i).Add(picture.Id).Add(picture.Version).Add(alpha).Add(whole);
            var box = Painter.Flipped(whole).MapRect(Painter.Centred(picture.Size));
            reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
        }
        return reach;
    }

    private Clip ClipNamed(string name) =>
        Definition.Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Definition.Path} has no clip \"{name}\".");

    private (Matrix3x2 Placement, float Alpha) Place(int part)
    {
        if (placed![part] is { } known)
            return known;
        var (pose, parent) = (PoseOf(part), Definition.Parts[part].Parent);
        var above = parent < 0 ? (Placement: Matrix3x2.Identity, Alpha: 1f) : Place(parent);
        return placed[part] ??= (Node.Placement(pose.Position, pose.Rotation, pose.Scale) * above.Placement, pose.Alpha * above.Alpha);
    }

    private Pose PoseOf(int part)
    {
        var rest = Definition.Parts[part].Rest;
        var pose = Posed(rest, tracks[0]);
        if (previous != null && sinceChange < BlendSeconds)
            pose = Pose.Mix(Posed(rest, previous), pose, sinceChange / BlendSeconds);
        return Posed(pose, tracks[1]);

        Pose Posed(Pose start, ClipPlayback? playback) => playback?.Clip.Tracks[part]?.Apply(start, playback.Time) ?? start;
    }

    private string PictureOf(int part)
    {
        var own = Definition.Parts[part];
        var skinned = Skin == null ? null : Definition.Skins[Skin].GetValueOrDefault(own.Name);
        return Keyed(tracks[1]) ?? Keyed(tracks[0]) ?? skinned ?? own.Picture;

        string? Keyed(ClipPlayback? playback) => playback?.Clip.Tracks[part]?.PictureAt(playback.Time);
    }
}
