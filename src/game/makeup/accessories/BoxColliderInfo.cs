namespace Lumadine.Game;

/// <summary>An accessory's touch area in its own units: a box, or else the outline of its sprite.</summary>
public readonly record struct BoxColliderInfo(bool isBoxCollider, float width, float height, float offsetX, float offsetY)
{
    /// <summary>The touch area for a sprite. A box grows as far as it must to take in the whole drawing.</summary>
    public Collider Covering(Sprite sprite)
    {
        if (!isBoxCollider)
        {
            return PolygonCollider.Around(sprite);
        }
        var box = Rect.Around(new Vector2(offsetX, offsetY), new Vector2(width, height));
        return new BoxCollider(new Rect(Vector2.Min(box.Min, sprite.Bounds.Min), Vector2.Max(box.Max, sprite.Bounds.Max)));
    }
}
