namespace Marzelle.Game.Rules;

/// <summary>Darkens the panda's icon while it is pressed.</summary>
public sealed class pandaSkillCon(Image render, Button button) : Component
{
    protected override void Awake()
    {
        button.Pressed += () => render.Color = Color.Hex(0xbbbbbb);
        button.Released += () => render.Color = Color.White;
    }
}
