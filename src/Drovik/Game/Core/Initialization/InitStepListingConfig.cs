namespace Drovik.Core.Initialization;

using Kestrix;

/// <summary>The steps of the boot. Their dependencies, not their places in the list, decide when they run.</summary>
public sealed class InitStepListingConfig : ConfigListing<InitStepConfig>;
