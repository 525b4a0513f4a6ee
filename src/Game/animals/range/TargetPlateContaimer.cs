using System.Numerics;

namespace Veldaro.Animals.Range;

/// <summary>The thrown plate: its launch point and when it may fly next.</summary>
public class TargetPlateContaimer
{
    public Vector3 startPosition;
    public bool isDead;
    public long timeDeath;
    public long timeResp = 10;
    public long timeStartMoving;
    public GameObject? prefab;
    public bool isMove;
    public MoveTargetPlateScript? moveScript;

    public TargetPlateContaimer(Vector3 start) => startPosition = start;

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (instance.GetComponent<MoveTargetPlateScript>() is { } m) m.container = this;
    }

    /// <summary>A launch from the start point, at rest before the throw.</summary>
    public void MoveToFinish()
    {
        if (prefab == null) return;
        prefab.Transform.Position = startPosition;
        RangeBodies.Still(prefab);
        isDead = false;
        prefab.SendMessage("StartMove");
        isMove = true;
    }

    /// <summary>A hit plate comes back shown and is thrown again.</summary>
    public void Return()
    {
        prefab?.SetActive(true);
        MoveToFinish();
    }
}
