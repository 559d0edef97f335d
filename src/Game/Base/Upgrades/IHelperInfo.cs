namespace Farshore.Game.Base.Upgrades;

/// <summary>What a worker bot carries.</summary>
public interface IHelperInfo
{
    ItemType GetHelperItemType();

    bool IsHelperItem();
}
