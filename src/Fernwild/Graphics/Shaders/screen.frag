uniform sampler2D uTexture;
uniform sampler2D uDetail;
uniform vec2 uStep;

in vec2 vUv;
out vec4 fragment;

void main() {
#if defined(BRIGHT)
    vec3 colour = 0.25 * (texture(uTexture, vUv + uStep).rgb + texture(uTexture, vUv - uStep).rgb
        + texture(uTexture, vUv + vec2(uStep.x, -uStep.y)).rgb + texture(uTexture, vUv - vec2(uStep.x, -uStep.y)).rgb);
    fragment = vec4(colour * smoothstep(0.7, 1.0, luminance(colour)), 1.0);
#elif defined(BLUR)
    fragment = texture(uTexture, vUv) * 0.227
        + (texture(uTexture, vUv + uStep * 1.385) + texture(uTexture, vUv - uStep * 1.385)) * 0.316
        + (texture(uTexture, vUv + uStep * 3.231) + texture(uTexture, vUv - uStep * 3.231)) * 0.07;
#elif defined(BLOOM)
    vec4 scene = texture(uTexture, vUv);
    fragment = vec4(scene.rgb + texture(uDetail, vUv).rgb * (1.0 - scene.rgb * 0.85) * 0.45, scene.a);
#elif defined(PICTURE)
    // Pictures for the interface: straight alpha, like every other texture.
    vec4 scene = texture(uTexture, vUv);
    fragment = vec4(scene.rgb / max(scene.a, 0.004), scene.a);
#else
    fragment = texture(uTexture, vUv);
#endif
}
