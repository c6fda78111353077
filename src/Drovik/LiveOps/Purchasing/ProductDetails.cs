namespace Drovik.Core;

using Kestrix.Engine.Services;

/// <summary>A product as the purchasing store knows it.</summary>
public readonly record struct ProductDetails(string ProductId, ProductKind Type);
