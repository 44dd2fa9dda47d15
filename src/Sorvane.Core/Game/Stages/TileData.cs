namespace Sorvane.Game.Stages;

/// <summary>What a tile shows. Groups count from 1 and three of one group make a triple; group 0 is filled in by the deal.</summary>
public readonly record struct TileData(int group);
