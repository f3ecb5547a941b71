namespace Tozzle.Platform;

/// <summary>The outcome of loading a template. Until it is released it keeps the template loaded.</summary>
public sealed class TemplateHandle
{
    internal TemplateHandle(Template? template)
    {
        Template = template;
        template?.Holders += 1;
    }

    /// <summary>None when the load failed, and after the release.</summary>
    public Template? Template { get; private set; }

    public bool Succeeded => Template is not null;

    public void Release()
    {
        if (Template is not null && --Template.Holders == 0)
            Template.Unload();
        Template = null;
    }
}
