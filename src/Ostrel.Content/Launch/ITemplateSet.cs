namespace Ostrel.Content;

/// <summary>
/// Registers the templates of one topic under their asset names. Every class of this assembly that implements it is found at
/// launch, so a new topic needs no entry anywhere else.
/// </summary>
public interface ITemplateSet
{
    void Register(AssetCatalog catalog);
}
