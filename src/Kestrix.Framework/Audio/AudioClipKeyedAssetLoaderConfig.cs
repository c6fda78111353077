/*
 * Closes the generic KeyedAssetLoaderConfig over AudioClip and adds no members.
 */
namespace Kestrix.Orlune;

using Kestrix.Assets;
using Kestrix.Engine.Audio;

public sealed class AudioClipKeyedAssetLoaderConfig : KeyedAssetLoaderConfig<AudioClip>;
