// Two shadow maps lie side by side in one texture: a sharp one around what the camera follows, and a wide one.
#if defined(SHADOWED) && defined(VERTEX)
out vec3 nearShadow;
out vec3 farShadow;

// Looking up a little above the surface keeps it from shading itself.
void placeInShadowMaps(vec3 world, vec3 facing)
{
    nearShadow = (worldToNearShadow * vec4(world + facing * shadowTexel.x * 1.6, 1.0)).xyz;
    farShadow = (worldToFarShadow * vec4(world + facing * shadowTexel.y * 1.6, 1.0)).xyz;
}
#elif defined(SHADOWED)
uniform sampler2DShadow shadowMaps;
in vec3 nearShadow;
in vec3 farShadow;

float sunShare()
{
    bool isNear = max(max(abs(nearShadow.x), abs(nearShadow.y)), abs(nearShadow.z)) < 0.99;
    vec3 place = isNear ? nearShadow : farShadow;
    vec3 at = place * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5);
#ifdef SOFT_SHADOWS
    // Two look-ups half a texel to either side, along a diagonal, soften edges of both directions.
    vec3 aside = vec3(shadowTexel.zw * 0.5, 0.0);
    float share = 0.5 * (texture(shadowMaps, at + aside) + texture(shadowMaps, at - aside));
#else
    float share = texture(shadowMaps, at);
#endif
    float beyondReach = max(max(abs(farShadow.x), abs(farShadow.y)), abs(farShadow.z)) * 6.0 - 4.9;
    return mix(share, 1.0, clamp(beyondReach, 0.0, 1.0));
}
#else
void placeInShadowMaps(vec3 world, vec3 facing)
{
}

float sunShare()
{
    return 1.0;
}
#endif
