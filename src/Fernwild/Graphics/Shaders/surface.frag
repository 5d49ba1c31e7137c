uniform sampler2D uTexture;

in vec4 vShaded;
in vec3 vSunlit;
in vec4 vFog;
in vec4 vShadow;
in vec3 vWorld;
in vec2 vUv;
out vec4 fragment;

void main() {
    vec3 light = vShaded.rgb + vSunlit * sunVisibility(vShadow) * caustics(vWorld);
    float alpha = vShaded.a;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    light *= texel.rgb * texel.rgb;
    alpha *= texel.a;
#endif
#ifdef CUTOUT
    if (alpha < 0.45) discard;
#endif

#if defined(ADDITIVE)
    fragment = vec4(toDisplay(light) * alpha * (1.0 - vFog.a), 0.0);
#elif defined(BLENDED)
    fragment = vec4(finish(light, vFog), 1.0) * alpha;
#else
    fragment = vec4(finish(light, vFog), 1.0);
#endif
}
