using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.UI;

namespace Veldaro.Animals.Birds.Waves;

public partial class SpawnScript
{
    // What the labels show, so they are written (and their text made) only when it changes.
    private int _timerShown = -1, _killsShown = -1;
    // The colliders near the hunter, asked twice a frame (the goose hints): one buffer, no garbage.
    private readonly Collider[] _near = new Collider[256];

    private void Update()
    {
        StartWhenFree();
        if (!flagStart) return;
        CountLiveBird();
        if (!flagStart) return;
        float dt = Veldaro.Engine.Core.Time.DeltaTime;
        // The countdown stops at 0, so a long frame cannot carry it past the end and keep the shoot running.
        if (timer > 0f) timer = MathF.Max(0f, timer - dt);
        int shown = (int)MathF.Round(timer);
        if (textTimer != null && shown != _timerShown) { _timerShown = shown; textTimer.Content = shown.ToString(); }
        timerSpawn += dt;
        if (MathF.Round(timerSpawn) >= WaveEvery && !isAddBird)
        {
            timerSpawn = 0f;
            AddBird();
        }
        Release();
        CheckView();
        HelpStandUp();
        HelpSeatDown();
        if (flipped) Blink();
    }

    /// <summary>A wave: three hidden leaders west, north and east of the origin, each with its release second.</summary>
    public void AddBird()
    {
        if (timer <= LastWaveBefore) return;
        isAddBird = true;
        index = 0;
        wave++;
        AddLeader(new Vector3(-100f, Random.Range(10, 30), Random.Range(0, 100)));
        AddLeader(new Vector3(Random.Range(-50, 50), Random.Range(10, 30), 100f));
        AddLeader(new Vector3(100f, Random.Range(10, 30), Random.Range(0, 100)));
    }

    private void AddLeader(Vector3 start)
    {
        var b = Make(start);
        b?.setActivate();
    }

    /// <summary>A bird at <paramref name="start"/> (its height above the ground there), with its own finish near the
    /// origin, recorded in the present wave.</summary>
    private BirdContainer? Make(Vector3 start)
    {
        if (prefab == null)
        {
            Log.Error($"bird waves {Name}: no songbird template");
            return null;
        }
        var finish = new Vector3(Random.Range(-5, 5), Random.Range(1, 3), Random.Range(5, 15));
        start = Above(start);
        finish = Above(finish);
        var go = Instantiate(prefab, start, Quaternion.Identity);
        if (go.GetComponent<Songbird>() is { } s) s.player = player;
        var record = new BirdContainer(wave).setBird(go)
            .setPosition(new PositionBird().setStartPosition(start).setFinishPosition(finish));
        birds.Add(record);
        return record;
    }

    private Vector3 Above(Vector3 p) => p with { Y = p.Y + (groundHeight?.Invoke(p.X, p.Z) ?? 0f) };

    /// <summary>
    /// Every leader whose second has come and which is still waiting is shown and sent singing to its finish with 1
    /// to 3 pairs of followers. A bird whose exact second a long frame skipped is released all the same.
    /// </summary>
    private void Release()
    {
        float second = MathF.Round(timerSpawn);
        // The birds made below join the list already sent: only those there before are looked at.
        for (int i = 0, n = birds.Count; i < n; i++)
        {
            var b = birds[i];
            if (b.isAttach || b.getTime() > second) continue;
            isAddBird = false;
            Send(b);
            int pairs = Random.Range(5, 10) / 2 - 1;
            var s = b.getPosition().getStartPosition();
            float ground = groundHeight?.Invoke(s.X, s.Z) ?? 0f;
            var at = s with { Y = s.Y - ground };
            for (int j = 1; j <= pairs; j++)
            {
                float o = 2f * j;
                var (first, other) = at.X == -100f ? (new Vector3(-o, 0f, o), new Vector3(-o, 0f, -o))
                    : at.X == 100f ? (new Vector3(o, 0f, o), new Vector3(o, 0f, -o))
                    : (new Vector3(o, 0f, o), new Vector3(-o, 0f, o));
                foreach (var offset in new[] { first, other })
                {
                    var f = Make(at + offset);
                    if (f == null) continue;
                    f.setActivate();
                    Send(f);
                }
            }
            index = 0;
        }
    }

    private static void Send(BirdContainer b)
    {
        if (b.bird == null) return;
        b.bird.SetActive(true);
        b.isAttach = true;
        b.bird.SendMessage(nameof(Songbird.FlyToTarget), b.getPosition().getFinishPosition());
        b.bird.SendMessage(nameof(Songbird.PlaySong));
    }

    /// <summary>The first shown living bird within the hunter's view distance sends its wave off.</summary>
    private void CheckView()
    {
        if (IsMissing(player)) return;
        var hunter = player!.Transform.Position;
        foreach (var b in birds)
        {
            if (b.Songbird is not { dead: false } s || !s.GameObject.ActiveSelf) continue;
            if (Vector3.Distance(s.Transform.Position, hunter) >= distanceView) continue;
            FlyAway(b.wave);
            return;
        }
    }

    private bool GooseWithin(float radius)
    {
        if (IsMissing(player)) return false;
        int n = Physics.OverlapSphereNonAlloc(player!.Transform.Position, radius, _near, Physics.AllLayers);
        for (int i = 0; i < n; i++)
        {
            var c = _near[i];
            if (c.GameObject.Name == GooseObjectName || c.AttachedRigidBody?.GameObject.Name == GooseObjectName) return true;
        }
        return false;
    }

    /// <summary>A goose within 30 m of a seated hunter: the control blinks to tell him to stand.</summary>
    private void HelpStandUp()
    {
        if (!standUp && GooseWithin(GooseNear)) flipped = true;
    }

    /// <summary>A standing hunter with no goose within 70 m is told to sit; a seated one with none near sees the
    /// control grey and still.</summary>
    private void HelpSeatDown()
    {
        bool near = GooseWithin(GooseFar);
        if (standUp)
        {
            flipped = true;
            if (near) flipped = false;
        }
        else if (!near)
        {
            ShowStandUp(buttonBackGray);
            flipped = false;
        }
    }

    private void Blink() => ShowStandUp(((int)MathF.Round(timer)) % 2 == 0 ? buttonBackGreen : buttonBackGray);

    private void ShowStandUp(Veldaro.Engine.Rendering.Texture? picture)
    {
        if (picture != null && buttonStndUp?.GetComponent<Image>() is { } image) image.Sprite = picture;
    }
}
