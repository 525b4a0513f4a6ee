namespace Veldaro.Animals.Birds.Waves;

/// <summary>
/// One bird of the timed waves: its object, where it appears and flies to, its wave, the second of the wave at which
/// it is released (2 to 9, drawn when it is made) and whether it has been. Setters return the record.
/// </summary>
public class BirdContainer
{
    public GameObject? bird;
    public PositionBird position = new();
    public int timeSpawn = Random.Range(2, 10);
    public int wave;
    public bool isAttach;

    public BirdContainer(int wave) => this.wave = wave;

    public bool IsAttach { get => isAttach; set => isAttach = value; }

    public BirdContainer setBird(GameObject b)
    {
        bird = b;
        return this;
    }

    public GameObject? getBird() => bird;

    public BirdContainer setPosition(PositionBird p)
    {
        position = new PositionBird().setStartPosition(p.getStartPosition()).setFinishPosition(p.getFinishPosition());
        return this;
    }

    public PositionBird getPosition() => position;
    public int getTime() => timeSpawn;
    public int getWave() => wave;

    /// <summary>Hides the bird until its release.</summary>
    public BirdContainer setActivate()
    {
        bird?.SetActive(false);
        return this;
    }

    /// <summary>The bird's songbird, while its object is there.</summary>
    public Songbird? Songbird => EngineObject.IsMissing(bird) ? null : bird!.GetComponent<Songbird>();
}
