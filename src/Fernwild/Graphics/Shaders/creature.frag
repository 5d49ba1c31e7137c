uniform sampler2D uTexture; // the relief
uniform sampler2D uDetail;  // the eyes
uniform vec3 uBelly;
uniform vec3 uBody1;
uniform vec3 uBody2;
uniform vec3 uMarkings;
uniform vec3 uSilhouette;
uniform float uGloss;
uniform float uFrost;
uniform float uEyesShut;
uniform float uScaliness;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vPaint;
in vec4 vZones;
in vec2 vUv;
in vec3 vRest;
in vec3 vRestNormal;
in float vScaleDepth;
in vec4 vFog;
in vec4 vShadow;
out vec4 fragment;

// Tilts the normal by how a height changes from pixel to pixel, which needs no tangents.
vec3 bumped(vec3 normal, float height) {
    vec3 across = dFdx(vWorld), up = dFdy(vWorld);
    vec3 x = cross(up, normal), y = cross(normal, across);
    float area = dot(across, x);
    vec3 tilt = (x * dFdx(height) + y * dFdy(height)) * sign(area) / (abs(area) + 1e-12);
    return normalize(normal - tilt * inversesqrt(1.0 + dot(tilt, tilt)));
}

// A step at 0 that is soft over the given reach, and never sharper than a pixel.
float crisp(float value, float reach) { return saturate(0.5 + value / (2.0 * reach + fwidth(value))); }

void main() {
#ifdef SILHOUETTE
    fragment = vec4(uSilhouette, 1.0);
#else
    float eye = step(vZones.x, -0.5);
    float paint = crisp(vPaint.a - 0.5, 0.02);
    float hide = (1.0 - paint) * (1.0 - eye);
    vec2 marks = texture(uTexture, vUv).gb;
    float mottle = marks.x - 0.5;
#ifdef RICH
    vec3 sides = vRestNormal * vRestNormal;
    sides *= sides;
    vec3 heights = vec3(texture(uTexture, vRest.zy).r, texture(uTexture, vRest.zx).r, texture(uTexture, vRest.xy).r);
    float scales = (dot(heights, sides) / dot(sides, vec3(1.0)) - 0.55) * uScaliness * hide;
#else
    float scales = 0.0;
#endif

    // The zones vary slowly from vertex to vertex; cutting them at a threshold gives edges as fine as the pixels.
    float pattern = crisp(marks.y + vZones.y - 1.0, 0.045) * saturate(vZones.y * 8.0);
    vec3 colour = mix(uBody1, uBody2, saturate(pattern * 0.66 + vZones.y * 0.34));
    float pale = vZones.x + mottle * 0.3;
    colour = mix(colour, uBelly, smoothstep(0.42, 0.6, pale) * 0.62 + saturate(vZones.x) * 0.38);
    float display = crisp(vZones.z + mottle * 0.12 - 0.5, 0.07);
    colour = mix(colour, uMarkings * (0.82 + 0.26 * vZones.z), display);
    colour *= 1.0 + scales * 0.16 + mottle * 0.2;
    colour = mix(colour, vPaint.rgb, paint);
    // The lids close on a curved line a little below the pupil.
    float overLid = abs(vUv.y - 0.4 - (vUv.x - 0.5) * (vUv.x - 0.5)) - (1.0 - uEyesShut);
    float lid = saturate(overLid * 30.0 + 1.0);
    vec3 lidColour = mix(uBody1, uBody2, 0.45) * clamp(overLid * 12.0, 0.2, 1.0);
    colour = mix(colour, mix(texture(uDetail, vUv).rgb, lidColour, lid), eye);
    hide += eye * lid;
    eye -= eye * lid;
    float gloss = mix(0.5 + eye, uGloss, hide);

    vec3 normal = normalize(vNormal);
#ifdef RICH
    normal = bumped(normal, scales * vScaleDepth);
#endif
    vec3 toEye = normalize(uEye.xyz - vWorld);
    float rim = 1.0 - saturate(dot(normal, toEye));
    rim *= rim;

    vec3 glow = vec3(0.0);
#ifdef FROZEN
    float crystals = texture(uNoise, vWorld.xz * 0.05 + vWorld.y * vec2(0.037, 0.045)).b;
    colour = mix(colour, mix(vec3(0.93, 0.98, 1.0), vec3(0.5, 0.78, 0.98), saturate(crystals * 2.5)), uFrost * 0.78);
    gloss += uFrost;
    glow = vec3(0.25, 0.5, 0.8) * (rim + 0.08) * uFrost;
#endif

    // Light wraps a little past the edge of the shade, as it does through living skin.
    float facing = dot(normal, uToLight.xyz);
    float diffuse = saturate(facing * 0.88 + 0.12);
    float shine = saturate(dot(normal, normalize(toEye + uToLight.xyz)));
    float tightness = 22.0 + eye * 200.0;
    shine = shine / (tightness - (tightness - 1.0) * shine);
    shine *= shine * gloss * vZones.w * vZones.w * saturate(facing * 4.0);

    vec3 albedo = colour * colour;
    vec3 sun = uLightColour.rgb * sunVisibility(vShadow, 1.0) * caustics(vWorld);
    vec3 ambient = albedo * (ambientLight(normal) * 1.1 + uLightColour.rgb * 0.07) + uSkyLight.rgb * (albedo * 0.7 + 0.08) * rim;
    vec3 light = ambient * vZones.w + (albedo * diffuse + shine) * sun * (0.3 + 0.7 * vZones.w) + glow;
    fragment = vec4(finish(light, vFog), 1.0);
#endif
#ifdef DISSOLVES
    // An animal goes only much nearer than a tree does, for it may be what the player is fighting.
    if (isDissolved(vWorld, gl_FragCoord.xy, uShadow.w * 0.6)) discard;
#endif
}
