namespace Veldaro.Hunt.Walkers;

/// <summary>
/// Keeps its object's back turned to <see cref="player"/> every frame (the teaching boards, whose faces are drawn on
/// their back side towards the reader). Without a player it does nothing.
/// </summary>
public class LookAtPersonage : Behaviour
{
    public GameObject? player;

    public void setGameObject(GameObject value) => player = value;

    private void Update()
    {
        if (IsMissing(player)) return;
        Transform.LookAt(player!.Transform.Position);
        Transform.Rotate(0f, 180f, 0f);
    }
}
