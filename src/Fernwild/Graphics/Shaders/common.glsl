// Included at the top of every shader. Colours arrive as they are displayed; light is added up on their squares,
// which is close enough to linear and far cheaper than the real curve.

layout(std140) uniform Frame {
    mat4 uViewProjection;
    mat4 uShadowMatrix;
    vec4 uEye;          // xyz: camera, w: seconds
    vec4 uToLight;      // xyz: toward the sun or the moon, w: shadow strength
    vec4 uLightColour;  // linear
    vec4 uSkyLight;     // linear, w: snow cover
    vec4 uGroundLight;  // linear, w: wetness
    vec4 uFog;          // rgb, w: density
    vec4 uGlow;         // rgb: haze around the sun, w: its strength
    vec4 uToSun;        // xyz: toward the sun itself, w: clarity of the water that the eye is under
    vec4 uWind;         // xz: direction times strength, y: water level, w: caustics
    vec4 uShadow;       // x: texel in the map, y: texel in the world, z: distance, w: how far plants dissolve
};

#if !defined(RICH) && !defined(SHADOWS) && !defined(UNDERWATER)
#define GROUND_LIT_AT_VERTICES
#endif

#define TIME uEye.w
#define WATER_LEVEL uWind.y

// Some sunlight bounces into every shadow, which keeps the woods warm.
const float SHADOW_DEPTH = 0.88;

const vec3 SNOW = vec3(0.86, 0.9, 0.96);

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float luminance(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

// Dropping a fine pattern of pixels fades what is within reach of the eye, with no need to sort it.
bool isDissolved(vec3 world, vec2 pixel, float reach) {
    float grain = fract(52.98292 * fract(dot(pixel, vec2(0.0671106, 0.0058372))));
    return distance(world, uEye.xyz) < reach * (0.8 + 0.2 * grain);
}

vec3 ambientLight(vec3 normal) { return mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5); }

// The colour of distance in a direction. The sky's horizon uses it too, so that land melts into it without a seam.
vec3 hazeColour(vec3 direction) {
#ifdef UNDERWATER
    return uFog.rgb * (1.0 + direction.y * vec3(1.0, 0.75, 0.45));
#else
    float toward = saturate(dot(direction, uToSun.xyz));
    toward *= toward;
    return mix(uFog.rgb, uGlow.rgb, toward * toward * uGlow.w);
#endif
}

// rgb: the haze between the camera and a point, a: how much of the point it hides.
vec4 fogAt(vec3 world) {
    vec3 offset = world - uEye.xyz;
    float range = length(offset) + 0.001;
    float depth = range * uFog.w;
#ifdef UNDERWATER
    // The water round the swimmer stays clear.
    depth *= depth / (depth + 0.55) * 1.2;
#endif
    return vec4(hazeColour(offset / range), 1.0 - exp(-depth * (0.55 + 0.45 * depth)));
}

// Distant slopes are lit as if steeper than they are, or gentle hills would not show under a high sun.
float groundDiffuse(vec3 normal, float haze) {
    return saturate(dot(normal, uToLight.xyz) + dot(normal.xz, uToLight.xz) * normal.y * saturate(haze * 9.0));
}

// The colour curves: a little contrast, cool shadows and warm highlights.
vec3 grade(vec3 colour) {
#ifdef CURVES
    colour = clamp(colour, 0.0, 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), 0.2);
    float light = luminance(colour);
    colour += mix(vec3(0.0, 0.008, 0.028), vec3(0.018, 0.008, -0.012), light);
#endif
    return colour;
}

// From summed light to the display, with a soft shoulder so that sunlit sand and snow keep their shape.
vec3 toDisplay(vec3 light) { return sqrt(max(light, 0.0) * inversesqrt(0.8 + light * light * 0.75)); }

vec3 finish(vec3 light, vec4 fog) { return grade(mix(toDisplay(light), fog.rgb, fog.a)); }

// Moved out along the normal by a texel or two, which keeps a surface from shadowing itself. w fades with distance.
vec4 shadowCoordinate(vec3 world, vec3 normal) {
    vec3 inMap = (uShadowMatrix * vec4(world + normal * uShadow.y * 1.8, 1.0)).xyz;
    return vec4(inMap, (1.0 - distance(world, uEye.xyz) / uShadow.z) * 5.0);
}
