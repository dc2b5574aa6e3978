namespace Deadstop.Engine.Rendering;

/// <summary>Draws a sprite upright in its object's x and y. A pitch of 90 lays it on the floor.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prepare();
        }
    }

    public Material Material { get; set; } = Material.Translucent;

    /// <summary>Ignores the object's rotation and always faces the camera.</summary>
    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var across = Vector3.TransformNormal(Vector3.UnitX * Sprite.WorldSize.X, Object.WorldMatrix);
        var up = Vector3.TransformNormal(Vector3.UnitY * Sprite.WorldSize.Y, Object.WorldMatrix);
        if (FacesCamera)
            (across, up) = (list.Viewpoint.Right * across.Length(), list.Viewpoint.Up * up.Length());

        var corner = Object.Position - across * Sprite.Pivot.X - up * Sprite.Pivot.Y;
        list.Quad(Material, corner + up, corner + up + across, corner + across, corner, Sprite.Uv, Color,
            Sprite.Texture);
    }
}
