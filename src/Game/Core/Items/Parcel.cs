namespace Farshore.Game.Core.Items;

/// <summary>What a flying item brings to where it lands: its type, where it set out from, and how many it stands for.</summary>
public readonly record struct Parcel(ItemType Type, Vector3 From, int Count = 1);
