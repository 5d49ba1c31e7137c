// The sky's gradient, for the sky itself and for what mirrors it.

uniform vec3 uZenith;
uniform vec3 uHorizon;

vec3 skyGradient(vec3 direction) {
    float up = max(direction.y, 0.0);
    vec3 sky = mix(uHorizon, uZenith, saturate(up * 1.45 / (up + 0.38)));
    float toward = saturate(dot(direction, uToSun.xyz));
    toward *= toward;
    toward *= toward;
    sky = mix(sky, uGlow.rgb, toward * toward * uGlow.w * (1.0 - up * 0.6));
    float haze = 1.0 - saturate(up / (0.1 + uFog.w * 90.0));
    return mix(sky, hazeColour(direction), haze * haze * haze);
}
