#include "skylight.glsl"

uniform sampler2D uHeights;    // the ground's height, from which the depth is known without a depth texture
uniform sampler2D uNormals;    // tiling ripples; rg: slope, b: foam
uniform sampler2D uReflection;
uniform vec4 uField;
uniform vec2 uSamples;
uniform vec3 uShallow;
uniform vec3 uDeep;
uniform vec4 uMirror;          // rgb: tint of the reflection, a: its strength

in vec3 vWorld;
in vec4 vFog;
in vec4 vClip;
out vec4 fragment;

void main() {
    vec3 toEye = uEye.xyz - vWorld;
    float range = length(toEye);
    toEye /= range;

#ifdef HAS_GROUND
    vec2 across = (vWorld.xz - uField.xy) * uField.zw;
    float depth = vWorld.y - texture(uHeights, across * uSamples.x + uSamples.y).r;
    // Beyond the land's sides the lookup repeats their heights, which would draw the shallows out to the horizon.
    vec2 beyond = abs(across - 0.5) - 0.5;
    depth += max(max(beyond.x, beyond.y), 0.0) * 400.0;
#else
    float depth = 6.0;
#endif

    vec3 ripple = texture(uNormals, vWorld.xz * 0.019 + TIME * vec2(0.011, 0.008)).rgb - 0.5;
#ifdef MEDIUM_WATER
    ripple += texture(uNormals, mat2(0.006, 0.004, -0.004, 0.006) * vWorld.xz - TIME * vec2(0.002, 0.006)).rgb - 0.5;
#endif
#ifdef HIGH_WATER
    ripple += (texture(uNormals, vWorld.zx * 0.061 - TIME * vec2(0.027, 0.013)).rgb - 0.5) * 0.7;
#endif
    vec3 normal = normalize(vec3(ripple.x, 2.3 + range * 0.006, ripple.y));
    vec3 daylight = uSkyLight.rgb + uLightColour.rgb * (0.25 + 0.6 * max(uToLight.y, 0.0));

#ifdef UNDERWATER
    // From below, the sky shows through a window overhead and the rest mirrors the deep.
    float window = smoothstep(0.3, 0.8, -dot(normal, toEye) + ripple.x * 0.5);
    vec3 colour = mix(uFog.rgb * (1.0 + (0.2 + ripple.y * 0.6) * saturate(-toEye.y * 7.0)), toDisplay(daylight * vec3(0.42, 0.72, 0.85)), window);
    fragment = vec4(grade(mix(colour, vFog.rgb, vFog.a)), 1.0);
#else
    float thickness = max(depth, 0.0);
    vec3 body = mix(uShallow, uDeep, thickness / (thickness + 7.0));
    body = toDisplay(body * body * daylight) * (1.0 + (ripple.x + ripple.y) * 0.13);

    float facing = clamp(dot(normal, toEye), 0.03, 1.0);
    vec3 bounce = normal * (2.0 * facing) - toEye;
#ifdef REFLECTION
    vec3 mirrored = texture(uReflection, vClip.xy / vClip.w * 0.5 + 0.5 + normal.xz * vec2(0.07, 0.12)).rgb;
#elif defined(MEDIUM_WATER)
    vec3 mirrored = skyGradient(vec3(bounce.x, max(bounce.y, 0.0) + 0.08, bounce.z));
#else
    vec3 mirrored = mix(uHorizon, uZenith, saturate(0.2 + bounce.y * 1.5));
#endif
    float grazing = 1.0 - facing;
    grazing *= grazing;
    // Far waves turn their steep sides to the eye, so the open sea stays darker than the sky above it.
    float fresnel = (0.05 + 0.8 * grazing * grazing) * uMirror.a / (1.0 + range * range * 1.5e-6);
    vec3 colour = mix(body, mirrored * uMirror.rgb, fresnel);

    float glint = saturate((dot(bounce, uToLight.xyz) - 0.975) * 40.0);
    glint *= glint;
    glint *= glint;
    colour += uLightColour.rgb * (glint * glint * 0.7 + glint * 0.1) * uToLight.w;

    float path = thickness * (1.0 + grazing * 2.0);
    float alpha = saturate(0.3 + path / (path + 5.0) * 0.82 + fresnel * 0.3);
#ifdef SOFT_SHORE
    float lap = abs(fract(depth * 2.1 + TIME * 0.16 + ripple.x * 0.25) - 0.5) * 2.0;
    float foam = saturate((saturate(1.0 - depth * 2.2) * (0.55 + lap * 0.6) + ripple.z * 0.4 - 0.55) * 3.0);
    foam *= saturate(2.0 - depth * 4.0) * 0.75;
    colour = mix(colour, toDisplay(daylight * 0.9), foam);
    alpha = max(alpha, foam) * saturate(depth * 10.0);
#endif
    alpha = mix(alpha, 1.0, vFog.a);
    // Only thick weather hides the horizon.
    float haze = vFog.a * mix(0.6, 1.0, max(smoothstep(0.0005, 0.0011, uFog.w), saturate(range / 2200.0 - 0.95)));
    fragment = vec4(grade(mix(colour, vFog.rgb, haze)), 1.0) * alpha;
#endif
}
