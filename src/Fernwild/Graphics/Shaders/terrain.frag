uniform sampler2D uTexture; // the ground's colour, a: rockiness
uniform sampler2D uNormals; // rg: x and z of the normal at full resolution, for the coarse meshes far away
uniform sampler2D uDetail;  // tiling; r: grass, g: sand, b: rock, a: patches
uniform sampler2D uShade;   // the shadows of trees
uniform vec4 uField;        // xy: origin, zw: one over the size
uniform vec2 uSamples;      // from 0..1 over the field to the centres of the height samples: scale, offset

in vec3 vWorld;
in vec3 vNormal;
in vec4 vFog;
in vec4 vShadow;
#ifdef NEAR
in float vSunlight;
in float vGrain;
#endif
#ifdef GROUND_LIT_AT_VERTICES
in vec3 vShaded;
in vec3 vSunlit;
#endif
out vec4 fragment;

// Turned against the first layer and at an unrelated scale, so that the two never repeat together.
const mat2 COARSE = mat2(0.0171, 0.0113, -0.0113, 0.0171);

void main() {
    vec2 across = (vWorld.xz - uField.xy) * uField.zw;
    vec2 uv = across * uSamples.x + uSamples.y;
    vec4 ground = texture(uTexture, uv);
    vec3 colour = ground.rgb;
    float rock = ground.a;
    float grass = saturate((ground.g * 0.66 - ground.b) * 16.0 + 0.3) * (1.0 - rock);

#if defined(NEAR) || !defined(RICH)
    vec3 normal = vNormal;
#else
    vec2 tilt = texture(uNormals, uv).rg * 2.0 - 1.0;
    vec3 normal = vec3(tilt.x, sqrt(max(1.0 - dot(tilt, tilt), 0.0)), tilt.y);
#endif

    // Red rock lies in beds, whose thickness comes from two rhythms that never fall into step.
    vec2 beds = abs(fract(vWorld.y * vec2(0.13, 0.053) + vWorld.xz * 0.004) - 0.5);
    float bedded = rock * saturate(0.9 - normal.y) * saturate((ground.r - ground.b) * 3.0 + 0.3);
    colour *= 1.0 + (saturate((beds.x + beds.y) * 12.0 - 4.5) - 0.6) * bedded * 0.34;

    float patches = 0.0;
#ifdef RICH
    // Height shears the lookup, which draws strata on cliffs in place of smearing the pattern down them.
    vec4 coarse = texture(uDetail, COARSE * vWorld.xz * 0.6 + vWorld.y * vec2(0.004, 0.021));
    patches = coarse.a - 0.5;
    colour *= 1.0 + patches * mix(vec3(0.14), vec3(0.42, 0.24, 0.1), grass) + (coarse.b - 0.5) * rock * 0.75;
#endif

#ifdef NEAR
    vec4 fine = texture(uDetail, vWorld.xz * 0.083 + vWorld.y * vec2(0.017, 0.06)) - 0.5;
    float grain = mix(mix(fine.g, fine.r, grass), fine.b, rock) * vGrain;
    colour *= 1.0 + grain * vec3(0.8, 0.7, 0.6);
    patches += grain * 0.5;
    float sunlight = vSunlight;
#else
    float sunlight = 1.0 - texture(uShade, across).r;
#endif

    float above = vWorld.y - WATER_LEVEL;
    colour *= 1.0 - 0.16 * max(uGroundLight.w, saturate(1.5 - abs(above) * 2.0));
    float snow = saturate((uSkyLight.w * 1.5 - 0.5 + (normal.y - 0.93) * 3.0 + patches) * 3.0);
    colour = mix(colour, SNOW * (1.0 + patches * 0.12), snow * saturate(uSkyLight.w * 8.0) * saturate(above - 0.4));

#ifdef GROUND_LIT_AT_VERTICES
    // Nearly what toDisplay gives, with no roots to take.
    colour = min(colour * mix(vShaded, vSunlit, sunlight), 1.15);
    colour *= 1.057 - 0.175 * colour * colour * colour;
    fragment = vec4(grade(mix(colour, vFog.rgb, vFog.a)), 1.0);
#else
    vec3 sun = uLightColour.rgb * (groundDiffuse(normal, vFog.a) * sunVisibility(vShadow, sunlight)) * caustics(vWorld);
    fragment = vec4(finish(colour * colour * (ambientLight(normal) + sun), vFog), 1.0);
#endif
}
