namespace Farshore.Content.Ui;

/// <summary>What each kind of goods is called on a count, so that kinds which look alike differ by a word as well.</summary>
public static class GoodsWords
{
    public static string Of(ItemType goods) => goods switch
    {
        ItemType.coins => "coins",
        ItemType.rocket => "rockets",
        ItemType.bullet => "bullets",
        ItemType.bomb => "bombs",
        ItemType.metal => "metal",
        ItemType.bullet2 => "shells",
        ItemType.bullet3 => "cells",
        ItemType.armor => "plates",
        ItemType.rocketgun => "launcher rockets",
        _ => throw new ArgumentOutOfRangeException(nameof(goods)),
    };
}
