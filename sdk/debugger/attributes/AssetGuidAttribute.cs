namespace Korvel.Brannic.Inspector;

/// <summary>The field holds the identifier of an asset of a type. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetGuidAttribute(Type assetType) : Attribute
{
    public Type AssetType => assetType;
}
