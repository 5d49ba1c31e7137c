#include "skylight.glsl"

uniform vec3 uSunDisc;
uniform vec4 uToMoon;      // w: brightness
uniform vec4 uCloudLit;    // w: cover
uniform vec4 uCloudShade;  // w: brightness of the stars
uniform vec2 uCloudDrift;

in vec3 vDirection;
out vec4 fragment;

#ifdef NIGHT
vec3 hash(vec3 cell) {
    vec3 p = fract(cell * vec3(0.1273, 0.1117, 0.0931));
    p += dot(p, p.yxz + 27.71);
    return fract((p.xxy + p.yxx) * p.zyx);
}

vec3 stars(vec3 direction) {
    vec3 grid = direction * 90.0;
    vec3 random = hash(floor(grid));
    float size = random.z * random.z;
    float spot = saturate(1.0 - length(fract(grid) - 0.25 - random * 0.5) / (0.1 + 0.13 * size));
    float twinkle = 0.6 + 0.8 * abs(fract(TIME * 0.35 + random.x * 9.0) - 0.5);
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.9, 0.75), random.y) * spot * twinkle * (0.5 + 1.8 * size);
}

vec3 withMoon(vec3 sky, vec3 direction) {
    vec3 offset = direction - uToMoon.xyz;
    float away = length(offset);
    float seas = textureLod(uNoise, offset.xy * 5.0 + offset.z * 3.0, 0.0).r;
    vec3 face = vec3(0.96, 0.96, 0.9) * (0.78 + 0.26 * smoothstep(0.38, 0.58, seas));
    sky += vec3(0.3, 0.38, 0.55) * (uToMoon.w * 0.0035 / (0.006 + away * away));
    return mix(sky, face, saturate((0.042 - away) * 500.0) * uToMoon.w);
}
#endif

vec4 clouds(vec3 direction, float nearSun) {
    vec2 uv = direction.xz / (max(direction.y, 0.0) + 0.2) * 0.15 + uCloudDrift;
    float body = texture(uNoise, uv).r;
#ifdef RICH
    float sunward = texture(uNoise, uv + (uToLight.xz * 0.6 - direction.xz) * 0.011).r;
    float fringe = (texture(uNoise, uv * 3.3 + uCloudDrift).g - 0.5) * 0.16;
#else
    float sunward = body - 0.035;
    float fringe = 0.0;
#endif
    float density = body + fringe - mix(0.8, 0.08, uCloudLit.w);
    float light = saturate(0.72 - density * 1.3 + (body - sunward) * 7.0 + fringe * 5.0);
    vec3 colour = mix(uCloudShade.rgb, uCloudLit.rgb, light) + uGlow.rgb * (nearSun * light * uGlow.w * 0.3);
    float clear = saturate(direction.y / (0.2 + uFog.w * 90.0));
    return vec4(colour, smoothstep(0.01, 0.065, density) * clear * (2.0 - clear));
}

void main() {
#ifdef UNDERWATER
    fragment = vec4(grade(hazeColour(normalize(vDirection))), 1.0);
#else
    vec3 direction = normalize(vDirection);
    vec3 sky = skyGradient(direction);
    float overHorizon = saturate(direction.y * 25.0 + 0.3);
#ifdef NIGHT
    sky += stars(direction) * uCloudShade.w * saturate(direction.y * 5.0);
    sky = mix(sky, withMoon(sky, direction), overHorizon);
#endif
    float away = distance(direction, uToSun.xyz);
    float halo = 0.0022 / (0.003 + away * away);
    sky += uSunDisc * (halo * 0.55 + saturate((0.033 - away) * 220.0)) * overHorizon;

    vec4 cloud = clouds(direction, saturate(1.0 - away * 1.4));
    sky = mix(sky, cloud.rgb, cloud.a);

    // Thick weather veils the sky as high up as the mountains, which would otherwise stand against it like cut-outs.
    float veil = smoothstep(0.0005, 0.0016, uFog.w) * (1.0 - smoothstep(0.16, 0.42 + uFog.w * 110.0, direction.y));
    fragment = vec4(grade(mix(sky, hazeColour(direction), veil)), 1.0);
#endif
}
