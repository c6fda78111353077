/*
 * Lists the boot steps whose Configs GameInitialization hands to the Maestro.
 */
namespace Kestrix.Systems.Maestro;

public sealed class InitStepListingConfig : ConfigListing<InitStepConfig>;
