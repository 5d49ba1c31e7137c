#include "placement.glsl"

uniform vec4 uColour;
uniform vec3 uEmission;
uniform vec4 uSurface; // x: gloss, y: translucency, z: holds snow, w: glow at the rim

// Plants and rocks are lit and hazed at their vertices, in the sun and in the shade; a pixel only chooses between the two.
out vec4 vShaded;
out vec3 vSunlit;
out vec3 vHaze;
out vec4 vShadow;
out vec3 vWorld;
out vec2 vUv;
out float vSunlight;

vec3 shown(vec3 light, vec4 fog) {
#if defined(TEXTURED) || defined(ADDITIVE)
    return toDisplay(light) * (1.0 - fog.a);
#else
    return finish(light, fog);
#endif
}

void main() {
    vec3 world, normal;
    place(world, normal);
    vec4 colour = vec4(aColour.rgb, min(aColour.a, 1.0)) * uColour;
    float sunlight = 1.0;
#ifdef SCATTERED
    colour.rgb *= aTint.rgb;
    // The shade at a plant's foot thins out toward the treetops.
    sunlight = mix(aTint.a, 1.0, saturate((world.y - aPlace.y) / 36.0 - 0.1));
#endif
    vec3 toEye = normalize(uEye.xyz - world);
    float rim = 1.0 - abs(dot(normal, toEye));
    colour.a *= mix(1.0, rim * rim, uSurface.w);
#ifdef SPRAYS
    colour.rgb *= aColour.a > 1.0 ? 0.92 + 0.3 * aUv.y : 1.12;
#endif
    vec3 albedo = colour.rgb * colour.rgb;

#ifdef UNLIT
    vec3 shade = albedo + uEmission;
    vec3 sun = vec3(0.0);
#else
    float snow = uSkyLight.w * uSurface.z * saturate(normal.y * 2.5 - 0.7) * saturate(world.y - WATER_LEVEL);
    // Dark colours mark the sheltered inside of a crown, where no snow settles.
    albedo = mix(albedo, SNOW * SNOW, snow * saturate(luminance(aColour.rgb) * 5.0 - 1.6));

    float facing = dot(normal, uToLight.xyz);
    float diffuse = mix(max(facing, 0.0), 0.55 + 0.4 * facing, uSurface.y);
    float against = saturate(-dot(toEye, uToLight.xyz));
    vec3 through = vec3(1.0, 1.0, 0.4) * (against * against * uSurface.y * 0.6);
    float shine = saturate(dot(normal, normalize(toEye + uToLight.xyz)));
    shine = shine / (24.0 - 23.0 * shine) * uSurface.x * saturate(facing * 4.0);

    // Some of the sun filters through leaves into their own shade.
    float filtered = uSurface.y * 0.26;
    vec3 shade = albedo * (ambientLight(normal) + uLightColour.rgb * filtered) + uEmission;
    vec3 sun = (albedo * (max(diffuse - filtered, 0.0) + through) + shine) * uLightColour.rgb;
#endif
    vec4 fog = fogAt(world);
#ifndef SHADOWS
    sun *= mix(1.0, sunlight, uToLight.w * SHADOW_DEPTH);
#endif
    vSunlight = sunlight;
    vShaded = vec4(shown(shade, fog), colour.a);
    vSunlit = shown(shade + sun, fog);
    vHaze = fog.rgb * fog.a;
    vShadow = shadowCoordinate(world, uToLight.xyz * 1.5 + normal * (1.0 - uSurface.y));
    vWorld = world;
    vUv = texturePoint();
}
