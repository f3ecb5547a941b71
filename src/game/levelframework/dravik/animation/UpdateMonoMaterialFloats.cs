namespace Dravik;

/// <summary>Writes a running number into properties of a sprite's or an image's material.</summary>
public sealed class UpdateMonoMaterialFloats : DotweenToMono
{
    internal string[] _nameProperty = [];
    internal SpriteRenderer? _spriteRenderer;
    internal Image? _image;

    private Material _material = null!;

    protected override void OnCreated() => _material = _spriteRenderer?.Material ?? _image!.Material;

    protected override void Change(float va)
    {
        foreach (var property in _nameProperty)
            _material.SetFloat(property, _return ? 0 : va);
    }
}
