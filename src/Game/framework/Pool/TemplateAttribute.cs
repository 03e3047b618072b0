namespace Norvo;

/// <summary>Names the template of a pooled class that cannot bear the name itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
